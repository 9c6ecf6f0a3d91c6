/*
 * Checks how FrameworkBoot finds, registers, updates and shuts down modules, and how component
 * singletons are placed, adopted and recreated. The probe interfaces and classes give the lookup
 * one pair for each outcome: a match, a missing class, a class of the wrong type and one that
 * can't be constructed. Working probes note their calls in one static list, so a test that reads
 * the list clears it first. Every test gets a new TestFramework through the field and drops it in
 * Dispose.
 */
using Quorvantis.Framework.Event;

namespace Quorvantis.Framework.Tests;

public interface IEarlyProbe;

public interface IFirstProbe;

public interface ISecondProbe;

public interface IClasslessProbe;

public interface IStrangerProbe;

public interface IUnbuildableProbe;

/// <summary>
/// Notes the runtime type's name on update and the same name with a leading ~ on shutdown, so one
/// list shows the order of both across all probes.
/// </summary>
public abstract class ModuleProbe : QuorvantisFrameworkModule
{
    public static List<string> Calls { get; } = [];

    public override bool NeedUpdate => true;

    public override void Update(float elapseSeconds, float realElapseSeconds) => Calls.Add(GetType().Name);

    public override void Shutdown() => Calls.Add("~" + GetType().Name);
}

public sealed class EarlyProbe : ModuleProbe, IEarlyProbe
{
    public override int Priority => 5;
}

public sealed class FirstProbe : ModuleProbe, IFirstProbe;

public sealed class SecondProbe : ModuleProbe, ISecondProbe;

// Named for IStrangerProbe, but not one.
public sealed class StrangerProbe : ModuleProbe;

/// <summary>
/// The constructor needs an argument, so the class matches its interface by name and type but can't
/// be created without one.
/// </summary>
public sealed class UnbuildableProbe(int unused) : ModuleProbe, IUnbuildableProbe
{
    public override int Priority => unused;
}

public sealed class ModuleTests : IDisposable
{
    private readonly TestFramework m_framework = new();

    public void Dispose() => m_framework.Dispose();

    [Fact]
    public void Modules_of_any_assembly_update_by_priority_and_shut_down_in_reverse()
    {
        ModuleProbe.Calls.Clear();
        var first = FrameworkBoot.GetModule<IFirstProbe>();
        FrameworkBoot.GetModule<ISecondProbe>();
        FrameworkBoot.GetModule<IEarlyProbe>();
        // Once registered, a module can also be asked for by its class type and gives the same
        // instance.
        Assert.Same(first, FrameworkBoot.GetModule(first.GetType()));

        m_framework.Step();
        FrameworkBoot.Shutdown();

        // EarlyProbe was requested last but updates first because of its priority of 5. The other
        // two don't set a priority and keep the order of their requests.
        Assert.Equal(["EarlyProbe", "FirstProbe", "SecondProbe", "~SecondProbe", "~FirstProbe", "~EarlyProbe"], ModuleProbe.Calls);
    }

    [Fact]
    public void After_a_shutdown_the_shortcuts_give_the_live_modules()
    {
        var dead = FrameworkBoot.Event;
        FrameworkBoot.Shutdown();

        Assert.NotSame(dead, FrameworkBoot.Event);
        Assert.Same(FrameworkBoot.GetModule<IEventManager>(), FrameworkBoot.Event);
    }

    [Fact]
    public void A_wrong_request_is_logged_and_fails()
    {
        Assert.Throws<FrameworkException>(FrameworkBoot.GetModule<EventManager>);
        Assert.Throws<FrameworkException>(FrameworkBoot.GetModule<IClasslessProbe>);

        // The class name is the interface name without its first letter, so EventManager is looked
        // up as ventManager. The first request logs two lines but throws once, because the lookup
        // goes on after the interface check has logged.
        Assert.Equal(
            [
                "You must get module by interface, but 'Quorvantis.Framework.Event.EventManager' is not.",
                "Can not find framework module type 'Quorvantis.Framework.Event.ventManager'.",
                "Can not find framework module type 'Quorvantis.Framework.Tests.ClasslessProbe'.",
            ],
            m_framework.Errors);
    }

    [Fact]
    public void A_class_that_is_not_the_module_asked_for_is_never_registered()
    {
        ModuleProbe.Calls.Clear();
        // The second round shows that a failed request leaves nothing behind: a half-registered
        // module would be returned then instead of failing again.
        for (int i = 0; i < 2; i++)
        {
            Fails.With(
                "Module 'Quorvantis.Framework.Tests.StrangerProbe' is not a 'Quorvantis.Framework.Tests.IStrangerProbe'.",
                () => FrameworkBoot.GetModule<IStrangerProbe>());
            Fails.With("Can not create module 'Quorvantis.Framework.Tests.UnbuildableProbe'.", () => FrameworkBoot.GetModule<IUnbuildableProbe>());
        }

        m_framework.Step();
        FrameworkBoot.Shutdown();

        Assert.Empty(ModuleProbe.Calls);
        Assert.Equal(["Can not create module 'Quorvantis.Framework.Tests.UnbuildableProbe'.", "Can not create module 'Quorvantis.Framework.Tests.UnbuildableProbe'."], m_framework.Errors);
    }

    [Fact]
    public void A_component_singleton_is_built_on_its_path_and_may_read_itself_while_it_initialises()
    {
        var instance = Placed.Instance;

        Assert.Equal(("Top/Middle/Own", true), (instance.Node.Path, instance.Node.Root.SurvivesSceneLoad));
        // OnSingletonInit reads Instance and gets this same object, so the instance is already
        // known before the hook runs. Otherwise the read would build a second one or recurse.
        Assert.Equal([instance], instance.SeenInInit);
        Assert.Equal("Singleton of Unplaced", Unplaced.Instance.Node.Path);
    }

    [Fact]
    public void A_component_singleton_is_adopted_from_the_scene_and_recreated_until_the_app_quits()
    {
        var found = new Node("Elsewhere").Add<Placed>();
        Assert.Same(found, Placed.Instance);
        // Adopting a component moves its node from Elsewhere to the path in the attribute.
        Assert.Equal("Top/Middle/Own", found.Node.Path);

        found.Node.DestroyNow();
        Assert.Null(Placed.Existing);
        // Reading Instance after the destruction builds a new component, while Existing only
        // looks. Once the quit flag is set, Instance gives null instead of building another.
        Placed.Instance.Node.DestroyNow();
        MonoSingleton.IsApplicationQuit = true;
        Assert.Null(Placed.Instance);
    }

    [Fact]
    public void A_new_stage_has_new_singletons()
    {
        int frames = 0;
        UniUpdater.Instance.Uni_Update += (_, _) => frames++;
        m_framework.Step();

        m_framework.Restart();
        m_framework.Step();

        // The handler was added to the first stage's updater, so the step after the restart
        // doesn't reach it and the count stays at 1.
        Assert.Equal((1, false), (frames, MonoSingleton.IsApplicationQuit));
    }

    [MonoSingleton("Top/Middle/Own")]
    private sealed class Placed : TMonoSingleton<Placed>
    {
        public List<Placed> SeenInInit { get; } = [];

        public override void OnSingletonInit() => SeenInInit.Add(Instance);
    }

    private sealed class Unplaced : TMonoSingleton<Unplaced>;
}
