namespace Quorvantis.Framework.UI;

/// <summary>A bag of values for one list item.</summary>
public class ScrollItemData : Dictionary<string, object>;
