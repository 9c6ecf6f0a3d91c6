using Quorvantis.App;
using Nightingale.Desktop;

return DesktopProgram.Run(args, Game.Launch);
