namespace Nightingale.Engine.UI;

/// <summary>A switch that each click turns over.</summary>
public sealed class Toggle : Pressable
{
    /// <summary>Raised whenever <see cref="IsOn"/> changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Active while the toggle is on.</summary>
    [Authored]
    public Node? Mark { get; set; }

    /// <summary>Active while the toggle is off.</summary>
    [Authored]
    public Node? OffMark { get; set; }

    /// <summary>Raised when the player has turned it over.</summary>
    [Authored]
    public Signal Clicked { get; } = new();

    [Authored]
    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowState();
                Changed?.Invoke(value);
            }
        }
    }

    protected override void OnEnable() => ShowState();

    protected override void Activate()
    {
        IsOn = !IsOn;
        Clicked.Raise();
    }

    private void ShowState()
    {
        Mark?.Active = IsOn;
        OffMark?.Active = !IsOn;
    }
}
