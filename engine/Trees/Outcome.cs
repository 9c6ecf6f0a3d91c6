namespace Nightingale.Engine.Trees;

/// <summary>What a task answers to a tick.</summary>
public enum Outcome
{
    Success,
    Failure,

    /// <summary>Tick me again.</summary>
    Running,
}
