namespace Quorvantis.App;

/// <summary>A person who has no part in the business, and only does what a tree says.</summary>
public sealed class Extra : NPC;
