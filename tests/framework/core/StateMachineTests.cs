/*
 * Checks the state machines of IFsmManager and the procedures, which are states of a machine owned
 * by IProcedureManager. Noting writes each hook it receives into a list shared with the test, so
 * the order of calls can be compared as one string. Launch and Play are the two procedures, and
 * Launch hands over to Play from inside its own enter hook. Idle does nothing and serves where
 * just the machine itself matters.
 */
using Quorvantis.Framework.Fsm;
using Quorvantis.Framework.Procedure;

namespace Quorvantis.Framework.Tests;

public sealed class StateMachineTests : IDisposable
{
    /// <summary>
    /// A machine is known by the full name of its owner type, followed by a dot and its own name if
    /// it has one, as in the messages about Side.
    /// </summary>
    private const string Machine = "Quorvantis.Framework.Procedure.IProcedureManager";

    private readonly TestFramework m_framework = new();
    private readonly List<string> m_calls = [];

    private static IFsmManager Machines => FrameworkBoot.GetModule<IFsmManager>();

    private static IProcedureManager Procedures => FrameworkBoot.GetModule<IProcedureManager>();

    public void Dispose() => m_framework.Dispose();

    [Fact]
    public void Procedures_hand_over_inside_a_hook_and_end_with_the_framework()
    {
        var launch = new Launch(m_calls);
        Procedures.Initialize(Machines, launch, new Play(m_calls));
        Procedures.StartProcedure(launch.GetType());
        // Launch has already handed over during StartProcedure, so both updates go to Play.
        FrameworkBoot.Update(0.5f, 9);
        FrameworkBoot.Update(0.25f, 9);

        var fsm = Machines.GetFsm<IProcedureManager>()!;
        Assert.IsType<Play>(Procedures.CurrentProcedure);
        Assert.IsType<Launch>(fsm.LastState);
        // The time adds up the first argument, 0.5 + 0.25 = 0.75, and ignores the real time of 9.
        // The entrance type stays Launch after the handover.
        Assert.Equal((0.75f, typeof(Launch)), (Procedures.CurrentProcedureTime, Procedures.EntranceProcedureType));
        // Launch stored this before leaving, so data belongs to the machine and outlives a change
        // of state.
        Assert.Equal("Main", fsm.GetData<VarString>("scene")!);

        FrameworkBoot.Shutdown();

        // On shutdown just the current state leaves, with isShutdown true. Then every state is
        // destroyed in the order of its init, including Launch, which had left long before.
        Assert.Equal(
            "Launch.init Play.init Launch.enter Launch.leave Play.enter Play.update Play.update "
            + "Play.shutdown Launch.destroy Play.destroy",
            string.Join(' ', m_calls));
    }

    [Fact]
    public void Misuse_is_named()
    {
        Fails.With("You must initialize procedure first.", () => _ = Procedures.CurrentProcedure);
        Fails.With("FSM states is invalid.", () => Procedures.Initialize(Machines));
        Fails.With(
            $"FSM '{Machine}' state '{typeof(Play)}' is already exist.",
            () => Procedures.Initialize(Machines, new Play(m_calls), new Play(m_calls)));

        var fsm = Machines.CreateFsm("Side", Procedures, new Play(m_calls));
        Fails.With($"Already exist FSM '{Machine}.Side'.", () => Machines.CreateFsm("Side", Procedures, new Play(m_calls)));
        // This and the failures below must come before the successful Start, since a running
        // machine has a current state and refuses another start.
        Fails.With("Current state is invalid.", fsm.ChangeState<Play>);
        Fails.With($"FSM '{Machine}.Side' can not start state '{typeof(Launch)}' which is not exist.", fsm.Start<Launch>);
        Fails.With("State type 'System.String' is invalid.", () => fsm.Start(typeof(string)));
        Fails.With("Data name is invalid.", () => fsm.HasData(""));
        fsm.Start<Play>();
        Fails.With("FSM is running, can not start again.", fsm.Start<Play>);
    }

    [Fact]
    public void Destroying_a_machine_twice_spares_the_owners_other_machine()
    {
        Machines.CreateFsm(Procedures, new Play(m_calls));
        var side = Machines.CreateFsm("Side", Procedures, new Play(m_calls));

        Assert.True(Machines.DestroyFsm(side));
        // The second call gets a machine that is already destroyed. If it were matched by owner
        // alone, the unnamed machine of the same owner would be lost.
        Assert.False(Machines.DestroyFsm(side));
        Assert.True(Machines.HasFsm<IProcedureManager>());
    }

    [Fact]
    public void The_state_name_is_empty_whenever_no_state_runs()
    {
        var fsm = Machines.CreateFsm(this, new Idle());
        var machine = Machines.GetFsm(typeof(StateMachineTests))!;
        string before = machine.CurrentStateName;
        fsm.Start<Idle>();
        string running = machine.CurrentStateName;
        // The variable still refers to the destroyed machine, whose state name is read once more
        // below.
        Machines.DestroyFsm(machine);

        Assert.Equal(("", typeof(Idle).FullName, ""), (before, running, machine.CurrentStateName));
    }

    [Fact]
    public void Once_warm_updating_allocates_nothing()
    {
        Machines.CreateFsm(this, new Idle()).Start<Idle>();
        // The owner and state are trivial, so any allocation measured here comes from the
        // framework's own update path.
        Assert.Equal(0, Allocations.OnceWarm(() => FrameworkBoot.Update(0, 0)));
    }

    private sealed class Idle : FsmState<StateMachineTests>;

    private class Noting(List<string> calls) : ProcedureBase
    {
        protected override void OnInit(IFsm<IProcedureManager> fsm) => Note("init");

        protected override void OnEnter(IFsm<IProcedureManager> fsm) => Note("enter");

        protected override void OnUpdate(IFsm<IProcedureManager> fsm, float elapseSeconds, float realElapseSeconds) => Note("update");

        /// <summary>
        /// One hook gives two different words, which lets the expected string tell a normal change
        /// of state from the end of the machine.
        /// </summary>
        protected override void OnLeave(IFsm<IProcedureManager> fsm, bool isShutdown) => Note(isShutdown ? "shutdown" : "leave");

        protected override void OnDestroy(IFsm<IProcedureManager> fsm) => Note("destroy");

        /// <summary>
        /// GetType gives the derived class, so Launch and Play are told apart though the code is
        /// shared.
        /// </summary>
        private void Note(string hook) => calls.Add($"{GetType().Name}.{hook}");
    }

    private sealed class Launch(List<string> calls) : Noting(calls)
    {
        /// <summary>
        /// Notes the call first, because ChangeState runs Launch's leave and Play's enter before it
        /// returns, and the list would otherwise be out of order. The data is set before the change
        /// too, so it is there when Play enters.
        /// </summary>
        protected override void OnEnter(IFsm<IProcedureManager> fsm)
        {
            base.OnEnter(fsm);
            fsm.SetData<VarString>("scene", "Main");
            ChangeState<Play>(fsm);
        }
    }

    private sealed class Play(List<string> calls) : Noting(calls);
}
