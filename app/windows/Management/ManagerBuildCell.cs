namespace Quorvantis.App;

/// <summary>A cell of the management window: one button over the picture of its record.</summary>
public abstract class ManagerBuildCell<TData> : IUListItemView
    where TData : ScrollItemData
{
    protected TData Data { get; private set; } = null!;

    protected abstract string ButtonName { get; }

    public sealed override void InitItem(int id) => Init(nameof(ManagerBuildWindow), id);

    public sealed override void OnInit() => AddOnClickListener(ButtonName, _ => OnTapped());

    public sealed override void SetData(object data)
    {
        Data = (TData)data;
        Refresh();
    }

    protected abstract void Refresh();

    protected abstract void OnTapped();
}
