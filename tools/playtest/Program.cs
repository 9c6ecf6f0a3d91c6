using Nightingale.App;
using Nightingale.Playtest;

return PlaytestProgram.Run(args, Game.Launch);
