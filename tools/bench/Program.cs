/*
 * Runs as a measured subject when the arguments name one, and otherwise as the suite.
 */
using Nightingale.Bench;

return args switch
{
    [Subject.Option, nameof(BareLoop)] => BareLoop.Serve(),
    [Subject.Option, nameof(WindowedGame), .. var options] => WindowedGame.Serve(options),
    [Subject.Option, nameof(UndrawnGame), .. var options] => UndrawnGame.Serve(options),
    _ => Suite.Run(args),
};
