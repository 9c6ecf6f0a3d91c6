namespace Quorvantis.App;

/// <summary>The game's facade over one framework module.</summary>
public abstract class FrameworkComponent
{
    public virtual void Awake() => ComponentBoot.RegisterComponent(this);
}

/// <param name="missingMessage">What is logged when the build lacks the module.</param>
/// <param name="isVital">Whether that is fatal.</param>
public abstract class FrameworkComponent<TSelf, TModule>(string missingMessage, bool isVital = false) : FrameworkComponent
    where TSelf : FrameworkComponent<TSelf, TModule>, new()
    where TModule : class
{
    private TModule? m_module;

    /// <summary>Creates the facade. Only the boot object reads this, once; everything else goes through <see cref="AppBoot"/>.</summary>
    public static TSelf LockSingleton
    {
        get
        {
            if (ComponentBoot.GetComponent<TSelf>() is not null)
            {
                Log.Fatal("dirty singleton, using appboot to call me");
                return null!;
            }

            var facade = new TSelf();
            facade.Awake();
            return facade;
        }
    }

    protected TModule Module => m_module ?? throw new FrameworkException(missingMessage);

    public sealed override void Awake()
    {
        base.Awake();
        try
        {
            m_module = FrameworkBoot.GetModule<TModule>();
        }
        catch (FrameworkException)
        {
            Action<object> report = isVital ? Log.Fatal : Log.Error;
            report(missingMessage);
            return;
        }

        OnBound();
    }

    /// <summary>The facade's own start-up, once it has its module.</summary>
    protected virtual void OnBound()
    {
    }
}
