namespace Quorvantis.Framework.TableConfig;

[TableConfig]
public sealed class GuideTableConfigCategory : ATableConfigCategory<GuideTableConfig>;
