/*
 * Reports a scenario's failure and keeps the underlying exception as its cause.
 */
namespace Nightingale.Game.Tests.Driver;

public sealed class ScenarioException(string message, Exception? cause = null) : Exception(message, cause);
