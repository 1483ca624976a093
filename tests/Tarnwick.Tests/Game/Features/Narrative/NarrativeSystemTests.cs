namespace Tarnwick.Tests;

public sealed class NarrativeSystemTests : IDisposable
{
    private readonly TestGame game = TestGame.OnBoard("3x4");
    private readonly List<string> calls = [];
    private readonly Switch condition = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_action_ends_in_a_frame_under_the_lock_and_the_earlier_sequence_goes_first()
    {
        var system = Script(
            new(SequenceId.Deal) { InputLock = InputLockState.LockedUi, Actions = [Step("a"), Step("b")] },
            new(SequenceId.RateUs) { Actions = [Step("c")] });

        system.Run();
        Assert.Equal(["a starts"], calls);
        Assert.False(game.Screens.IsUiInputEnabled || game.Runtime.IsSaveProgressAvailable);

        system.Run();
        Assert.Equal(["a starts", "b starts"], calls);
        Assert.True(game.Screens.IsUiInputEnabled && game.Runtime.IsSaveProgressAvailable && game.HasSeen(SequenceId.Deal));
    }

    [Theory]
    [InlineData(true, "a starts")]
    [InlineData(false, "a starts,a is cancelled")]
    public void Cancelling_reaches_only_an_action_that_runs_and_reopens_the_predecessor(bool endsAtOnce, string expected)
    {
        var first = new Probe("a", calls, endsAtOnce) { Starting = () => condition.IsOn = false };
        var system = Script(new NarrativeSequence(SequenceId.Deal)
        {
            Triggers = [condition],
            IsCancelable = true,
            PreviousSequenceId = SequenceId.MergeTier3,
            Actions = [first, Step("b")],
        });
        game.Save.NarrativeProgress.CompletedSequencesIds.Add(SequenceId.MergeTier3);

        system.Run();

        Assert.Equal(expected, string.Join(',', calls));
        Assert.Empty(game.Save.NarrativeProgress.CompletedSequencesIds);
        Assert.True(game.Runtime.IsSaveProgressAvailable);
    }

    [Fact]
    public void A_request_outlives_the_frame_in_which_another_sequence_ends()
    {
        var system = Script(
            new(SequenceId.Deal),
            new(SequenceId.ActivateFreeSlot) { Triggers = [new TriggerRequest(TriggerRequestId.FreeSlot)], Actions = [Step("hint")] });
        game.Pools.NarrativeTriggerRequests.NewEntity().TriggerRequestId = TriggerRequestId.FreeSlot;

        system.Run();
        system.Run();

        Assert.Equal(["hint starts"], calls);
    }

    private Probe Step(string name) => new(name, calls, endsAtOnce: true);

    private NarrativeSystem Script(params NarrativeSequence[] sequences)
    {
        game.Save.NarrativeProgress.CompletedSequencesIds.Clear();
        Shared.Set(NarrativeData.Build(sequences).Get<NarrativeData>());
        var system = game.Injected(new NarrativeSystem(), game.World);
        EcsInjectionUtils.Inject(system, game.Screens, typeof(UiService));
        EcsInjectionUtils.Inject(system, game.World, typeof(EcsWorld));
        system.Init();
        return system;
    }

    private sealed class Switch : NarrativeTrigger
    {
        public bool IsOn { get; set; } = true;

        public override bool IsTrue() => IsOn;
    }

    private sealed class Probe(string name, List<string> calls, bool endsAtOnce) : NarrativeAction
    {
        public Action? Starting { get; init; }

        public override void OnStart()
        {
            calls.Add($"{name} starts");
            Starting?.Invoke();
        }

        public override bool Execute() => endsAtOnce;

        public override void OnCancel() => calls.Add($"{name} is cancelled");
    }
}
