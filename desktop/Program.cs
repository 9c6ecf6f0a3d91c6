/*
 * Starts Game.Launch through DesktopProgram and returns its exit code.
 */
using Nightingale.Desktop;
using Quorvantis.App;

return DesktopProgram.Run(args, Game.Launch);
