namespace Quorvantis.Framework.UI;

/// <summary>An input event that does not come from a control. Its key is its class name.</summary>
public abstract class IInputOperationEventBase : IInputEventBase;
