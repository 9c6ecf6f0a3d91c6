using Quorvantis.Framework.TableConfig;

namespace Quorvantis.Framework.Hotfix;

/// <summary>A second table asset, delivered by an update beside the main one.</summary>
public sealed class HotfixTableJsonConfig : TableJsonConfig;
