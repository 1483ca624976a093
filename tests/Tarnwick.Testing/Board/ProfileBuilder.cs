namespace Tarnwick.Testing;

/// <summary>Writes the profile of a player who has really come so far.</summary>
public static class ProfileBuilder
{
    private const int FirstOpenSlots = 5;
    private const int NumbersInPlay = 6;

    private static readonly DateTime Never = new(9000, 1, 1);

    extension(SaveData save)
    {
        /// <summary>Opens the first slots, lays these stacks on them, and stands at the highest number among them.</summary>
        public void Lay(params string[] stacks)
        {
            save.CoinsPacksSnapshot = StackNotation.Parse(stacks);
            save.CheckPointCoinsPacksSnapshot = save.CoinsPacksSnapshot.Copy();
            save.OpenedSlotsCount = Math.Max(stacks.Length, FirstOpenSlots);
            save.StandAt(Numbers(save).Append(2).Max());
        }

        /// <summary>Makes this the highest open number, with its stage, level and board. The laid numbers stay open.</summary>
        public void StandAt(int highestNumber)
        {
            var stages = Content.Load<StagesProgressData>("data/stages/default.json");
            stages.Init();
            var passed = Enumerable.InfiniteSequence(0, 1).Select(stages.GetStageData)
                .TakeWhile(stage => stage.TargetCoinsPack.CoinTier <= highestNumber).ToList();

            (save.StageIndex, save.PlayerLevel) = (passed.Count - 1, passed[^1].PlayerLevel);
            save.TableIndex = passed.Count(stage => !stage.IsRealCheckPoint);
            save.LastOpenedCoinNumber = highestNumber;
            save.FirstOpenedCoinNumber = Math.Max(1, Numbers(save).Append(highestNumber - NumbersInPlay + 1).Min());
            save.ClosedCoinCount = save.FirstOpenedCoinNumber - 1;
        }

        /// <summary>Gives exactly this in place of a new player's gifts. The wait for the next life begins now.</summary>
        public void Possess(int gold, int lives)
        {
            save.IsStartResourcesWasGiven = true;
            save.Resources = [new(ResourceType.Gold, gold), new(ResourceType.Lives, lives)];
            save.StartLivesRecoveryTimeUtc = GameTime.UtcNow;
        }

        /// <summary>Keeps the race's offer from opening over the board: both kinds of race rest for good.</summary>
        public void PutOffRaces() => save.EventsSaveContent.EventsCooldown =
        [
            new() { EventType = EventType.Tournament, LastLaunchedDateTime = Never },
            new() { EventType = EventType.AdsTournament, LastLaunchedDateTime = Never },
        ];

        /// <param name="except">These are still to come, for a game with <see cref="TestGameOptions.PlaysTutorial"/>.</param>
        public void SkipTutorial(params SequenceId[] except) =>
            save.NarrativeProgress.CompletedSequencesIdsList = [.. Enum.GetValues<SequenceId>().Except(except)];
    }

    private static IEnumerable<int> Numbers(SaveData save) =>
        (save.CoinsPacksSnapshot.PacksPerSlot ?? []).SelectMany(slot => slot.Packs).Select(pack => pack.CoinTier).Where(tier => tier > 0);
}
