using Quorvantis.App;
using Nightingale.Playtest;

return PlaytestProgram.Run(args, Game.Launch);
