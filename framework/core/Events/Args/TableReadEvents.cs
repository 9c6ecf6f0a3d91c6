using Quorvantis.Framework.Event;

namespace Quorvantis.Framework;

/// <summary>The table asset has loaded, and the read groups can be set up.</summary>
public sealed class OnTableConfigInitLoadFinishedEventArgs : SignalEventArgs<OnTableConfigInitLoadFinishedEventArgs>;

/// <summary>The tables that start-up needs have been read.</summary>
public sealed class OnTableConfigPreReadFinishEventArgs : SignalEventArgs<OnTableConfigPreReadFinishEventArgs>;

/// <summary>The paced read of the remaining tables is over.</summary>
public sealed class OnTableConfigDelayReadFinishEventArgs : SignalEventArgs<OnTableConfigDelayReadFinishEventArgs>;

/// <summary>The language table has been read again.</summary>
public sealed class OnTableConfigLanguageConfigReadFinishEventArgs
    : SignalEventArgs<OnTableConfigLanguageConfigReadFinishEventArgs>;

/// <summary>The tables that depend on the language have been read again.</summary>
public sealed class OnTableConfigLanguageRelatedConfigsReadFinishEventArgs
    : SignalEventArgs<OnTableConfigLanguageRelatedConfigsReadFinishEventArgs>;
