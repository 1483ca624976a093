/*
 * Drives the narrative system by hand with scripts made up for each test. Script installs the
 * sequences and returns a system of the test's own, which advances only when Run is called, so the
 * effect of a single frame can be checked. Probe records what happens to an action, and Switch is
 * a trigger that a test turns on and off. The game beneath is real and its own narrative system
 * shares the same saved progress, so Sample hides the running sequence whenever it lets the game
 * take a step.
 */
namespace Tarnwick.Tests;

public sealed class NarrativeSystemTests : IDisposable
{
    /// <summary>
    /// An id lent to the scripts that have no need of a particular one. Script takes it off the
    /// completed list, so it can play.
    /// </summary>
    private const SequenceId Unscripted = SequenceId.DisableInputAllSlots;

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
        // Neither may be true: the lock and the stop on saving both begin with the first action,
        // although that action has already ended.
        Assert.False(game.Screens.IsUiInputEnabled || game.Runtime.IsSaveProgressAvailable);

        system.Run();
        Assert.Equal(["a starts", "b starts"], calls);
        // The last action and the end of its sequence fall in the same run. The other sequence
        // could have started in either run, but its action is missing from the calls because it
        // comes later in the list.
        Assert.True(game.Screens.IsUiInputEnabled && game.Runtime.IsSaveProgressAvailable && game.HasSeen(SequenceId.Deal));
    }

    [Theory]
    [InlineData(true, "a starts")]
    [InlineData(false, "a starts,a is cancelled")]
    public void Cancelling_reaches_only_an_action_that_runs_and_reopens_the_predecessor(bool endsAtOnce, string expected)
    {
        // The condition goes off inside the action's own start, so the sequence is cancelled in
        // the same run. If the action ends at once, nothing is running by then and it hears of no
        // cancelling; otherwise it is told. In neither case does the second action start.
        var first = new Probe("a", calls, endsAtOnce) { Starting = () => condition.IsOn = false };
        var system = Script(new NarrativeSequence(SequenceId.Deal)
        {
            Triggers = [condition],
            IsCancelable = true,
            PreviousSequenceId = SequenceId.MergeTier3,
            Actions = [first, Step("b")],
        });
        // Added after Script, as the predecessor must count as completed for the cancelling to
        // have something to reopen.
        game.Save.NarrativeProgress.CompletedSequencesIds.Add(SequenceId.MergeTier3);

        system.Run();

        Assert.Equal(expected, string.Join(',', calls));
        Assert.False(game.HasSeen(SequenceId.MergeTier3) || game.HasSeen(SequenceId.Deal));
        Assert.True(game.Runtime.IsSaveProgressAvailable);
    }

    [Fact]
    public void A_finger_that_is_taken_away_is_forgotten_and_a_run_without_a_target_shows_none()
    {
        var pointer = new SelectSlotAction(SlotState.Completed);
        var system = Script(new NarrativeSequence(Unscripted)
        {
            Triggers = [condition],
            IsCancelable = true,
            IsRepeatable = true,
            Actions = [pointer],
        });
        game.SlotAt(1).State = SlotState.Completed;
        system.Run();
        Assert.NotNull(pointer.Finger);

        (condition.IsOn, game.SlotAt(1).State) = (false, SlotState.Opened);
        system.Run();
        game.Step();
        Assert.Null(pointer.Finger);

        // The finger of the first run has been recycled, and must not be taken away a second time.
        condition.IsOn = true;
        // No slot is in the completed state any more, so this run starts the action without a
        // target and without a finger.
        system.Run();
        condition.IsOn = false;
        system.Run();
        game.Step();
        Assert.Null(pointer.Finger);
        Assert.Null(game.Get<WorldSpaceUiService>().Object.FindNamed("BoardFinger"));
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

    [Fact]
    public void A_lifted_element_takes_taps_through_the_lock_unless_its_input_is_off()
    {
        const HudElementType Element = HudElementType.GameplayActionsHud;
        var deal = game.Hud<GameplayActionsHudElement>().DealButton;
        var system = Script(new NarrativeSequence(Unscripted)
        {
            InputLock = InputLockState.Locked,
            Actions =
            [
                new DebugLogAction("Locked"),
                new EnableInputLockIgnoreAction(Element),
                new ChangeHudElementInputAction(isInputEnabled: false, Element),
                new ChangeHudElementInputAction(isInputEnabled: true, Element),
                new DisableInputLockIgnoreAction(Element),
                Step("end"),
            ],
        });

        // One action a step: locked, lifted above the lock, input off, input on, lift withdrawn.
        // The last step ends the sequence and with it the lock, so the button answers again.
        Assert.Equal([false, true, false, true, false, true], Sample(system, steps: 6, () => game.Finger.CanTap(deal)));
    }

    [Fact]
    public void A_coin_flashes_from_one_action_to_the_other_and_no_camera_holds_the_script_up()
    {
        var coin = game.World.Resolve(game.SlotAt(0).CoinsEntities[0]);
        var target = game.Pools.HybridEntityRefs.Get(coin).HybridEntity;
        var system = Script(new NarrativeSequence(Unscripted)
        {
            Actions =
            [
                new StartFlashingAction(target),
                new StopFlashingAction(target),
                new ChangeCameraTargetAction(new(target.Transform, CameraState.Curve, MoveTime: 1, IsImmediately: false)),
                new WaitForCameraAction(),
            ],
        });

        // The script takes one step for each action, so even the wait for the camera ends at once.
        // Had the move of one second counted, the sequence would not be seen after four steps.
        Assert.Equal([true, false, false, false], Sample(system, steps: 4, () => coin.GetComponent<Flashable>().FlashSequence.IsAlive));
        Assert.True(game.HasSeen(Unscripted));
    }

    [Fact]
    public void A_gameplay_hint_stands_over_its_slot_and_is_skipped_without_one()
    {
        var hint = game.Hud<GameplayHintHudElement>();
        // There is no slot 99, so the first hint is passed over and the next step goes on to the
        // hint at slot 1.
        var system = Script(new NarrativeSequence(Unscripted)
        {
            Actions = [new ShowGameplayHintAction("anons_01", 99, default), new ShowGameplayHintAction("anons_01", 1, default)],
        });

        Assert.Equal([false, true], Sample(system, steps: 2, () => hint.IsShowingText));
        var slot = game.Runtime.MainCamera.WorldToScreen(game.SlotEntity(1).GetComponent<Transformable>().Transform.Position).XY;
        // Both points are in screen pixels, and the centre of the label may be at most one pixel
        // away from its slot.
        Assert.InRange(Vector2.Distance(slot, hint.LocalizedLabel.Rect.ScreenCenter), 0, 1);
    }

    /// <summary>What is observed a frame after each run of the script.</summary>
    private bool[] Sample(NarrativeSystem system, int steps, Func<bool> observe)
    {
        var progress = game.Save.NarrativeProgress;
        // The collection expression runs the lazy query to its end here, so all steps are done
        // when the method returns and the caller can check the final state.
        return [.. Enumerable.Range(0, steps).Select(_ =>
        {
            system.Run();

            // The mode's own system shares the progress, and must not play this script too.
            var running = progress.ActiveSequence;
            progress.ActiveSequence = null;
            game.Step();
            // The sequence is put back before the observation, so the next Run goes on with the
            // following action and does not start the script anew.
            progress.ActiveSequence = running;
            return observe();
        })];
    }

    private Probe Step(string name) => new(name, calls, endsAtOnce: true);

    private NarrativeSystem Script(params NarrativeSequence[] sequences)
    {
        // Sequences already marked as completed would not start, and the save of the board may
        // list these ids.
        game.Save.NarrativeProgress.CompletedSequencesIds.ExceptWith(sequences.Select(sequence => sequence.Id));
        // The data has to be in place before the system is injected and initialised, as it takes
        // its script from there.
        Shared.Set(NarrativeData.Build(sequences).Get<NarrativeData>());
        var system = game.Injected(new NarrativeSystem(), game.World);
        EcsInjectionUtils.Inject(system, game.Screens, typeof(UiService));
        EcsInjectionUtils.Inject(system, game.World, typeof(EcsWorld));
        system.Init();
        return system;
    }

    private sealed class Switch : NarrativeTrigger
    {
        /// <summary>
        /// On from the start, so a sequence begins in the first run unless the test has turned the
        /// switch off.
        /// </summary>
        public bool IsOn { get; set; } = true;

        public override bool IsTrue() => IsOn;
    }

    private sealed class Probe(string name, List<string> calls, bool endsAtOnce) : NarrativeAction
    {
        public Action? Starting { get; init; }

        public override void OnStart()
        {
            calls.Add($"{name} starts");
            // Called after the start is recorded, so whatever the test changes here comes later in
            // the list of calls.
            Starting?.Invoke();
        }

        /// <summary>
        /// False keeps the action running from frame to frame, so that only cancelling can end it.
        /// </summary>
        public override bool Execute() => endsAtOnce;

        public override void OnCancel() => calls.Add($"{name} is cancelled");
    }
}
