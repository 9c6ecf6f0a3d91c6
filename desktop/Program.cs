using Nightingale.App;
using Nightingale.Desktop;

return DesktopProgram.Run(args, Game.Launch);
