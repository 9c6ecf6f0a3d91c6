/*
 * Hands the arguments and the game's launch method to the playtest runner, whose result becomes
 * the process exit code.
 */
using Nightingale.Playtest;
using Quorvantis.App;

return PlaytestProgram.Run(args, Game.Launch);
