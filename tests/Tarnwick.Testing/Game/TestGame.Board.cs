namespace Tarnwick.Testing;

public sealed partial class TestGame
{
    /// <summary>A merge starts a frame or two after the last coin has landed.</summary>
    private const int QuietFrames = 4;

    /// <summary>Bounces and waves go on for a moment after the coins have come to rest.</summary>
    private const float EffectsTime = 1.2f;

    /// <summary>The main game, past the tutorial, with these stacks in <see cref="StackNotation"/> on its first slots.</summary>
    public static TestGame OnBoard(params string[] stacks) => OnBoard(new TestGameOptions(), stacks);

    /// <param name="edit">Changes the profile once the board is laid, as in <c>save => save.StandAt(9)</c>.</param>
    public static TestGame OnBoard(Action<SaveData> edit, params string[] stacks) => OnBoard(new TestGameOptions { Save = edit }, stacks);

    public static TestGame OnBoard(TestGameOptions options, params string[] stacks)
    {
        var game = new TestGame(options with
        {
            Save = save =>
            {
                save.SkipTutorial();
                save.PutOffRaces();
                save.Lay(stacks);
                options.Save?.Invoke(save);
            },
        });
        return game.EnterMainGameplay();
    }

    /// <summary>Goes on to the main board, should the game have opened on the menu.</summary>
    public TestGame EnterMainGameplay()
    {
        if (Mode != GameMode.MainGameplay)
            SwitchTo(GameMode.MainGameplay);
        return HurryUntil(() => IsBoardListening);
    }

    /// <summary>False in the first moments of a mode.</summary>
    public bool IsBoardListening =>
        Scene.Find<EcsGameplayController>()?.ReadyRunner?.Systems.OfType<PlayerInputSystem>().Any(input => input.IsWarmingUp) != true;

    public int SlotEntity(int slot) => World.Resolve(Runtime.Gameplay.SlotsEntities[slot]);

    public ref Slot SlotAt(int slot) => ref Pools.Slots.Get(SlotEntity(slot));

    public TestGame TapSlot(int slot)
    {
        Engine.MakeCurrent();
        WaitUntil(() => IsBoardListening);
        Finger.Tap(Pools.HybridEntityRefs.Get(SlotEntity(slot)).HybridEntity);
        return this;
    }

    /// <summary>Two taps; the coins are still in flight afterwards.</summary>
    public TestGame Move(int from, int to) => TapSlot(from).TapSlot(to);

    /// <summary>Asks for a deal as the button does, wherever the button may be.</summary>
    public void AskForDeal() => Pools.TryDealCoinsRequests.NewEntity().UiSpawnTransform =
        Services.Hud.GetHudElement<HudElement>(HudElementType.GameplayActionsHud).Rect;

    /// <summary>As <see cref="AskForDeal"/>, with the frame that serves it.</summary>
    public TestGame Deal()
    {
        AskForDeal();
        Step();
        return this;
    }

    /// <summary>A slot's stack in <see cref="StackNotation"/>.</summary>
    public string Stack(int slot) => Stacks(slot)[0];

    /// <summary>The stacks of these slots; without arguments, of all.</summary>
    public string[] Stacks(params int[] slots)
    {
        var board = Logic.Coins.PrepareCoinsPacksSnapshot();
        var wanted = slots.Length > 0 ? slots : Enumerable.Range(0, board.PacksPerSlot!.Length);
        return [.. wanted.Select(slot => StackNotation.Write(board, slot))];
    }

    /// <summary>Steps until no coin flies and no merge runs.</summary>
    public TestGame Settle() => WaitForQuiet(QuietFrames);

    /// <summary>Fails if a coin is gone or listed twice, or a slot overflows or shuts coins in. Holds in mid-animation too.</summary>
    public TestGame CheckStacks() => FailOn(new BoardInspector(this).FindStackFaults());

    /// <summary>Lets everything end; then checks the stacks, and that every coin is in one and stands at its place.</summary>
    /// <remarks>An ad that stops the clock meanwhile holds every squash and flight where it is, so then only the stacks are checked.</remarks>
    public TestGame CheckBoardAtRest()
    {
        WaitForQuiet(2 * QuietFrames + (int)(EffectsTime / FrameLength));
        return Time.Scale > 0 ? CheckBoardNow() : CheckStacks();
    }

    /// <summary>As <see cref="CheckBoardAtRest"/>, for a board that is known to have come to rest.</summary>
    public TestGame CheckBoardNow() => CheckStacks().FailOn(new BoardInspector(this).FindRestFaults());

    // The count begins anew when a streak's reward, say, lands on a board that had already come to rest.
    private TestGame WaitForQuiet(int frames)
    {
        var quiet = 0;
        WaitUntil(() => Time.Scale == 0 || (quiet = new BoardInspector(this).IsAtRest ? quiet + 1 : 0) > frames, what: "the board to settle");
        return this;
    }

    private TestGame FailOn(IEnumerable<string> faults) => string.Join("; ", faults) is { Length: > 0 } report
        ? throw new PlayFailedException($"The board is unsound: {report}. It holds: {string.Join(" | ", Stacks())}")
        : this;
}
