/*
 * Turns sound requests and explicit vibration requests into calls to VibrationService. Run reads
 * the interface sounds, then the world sounds, then its own requests. It leaves the sound requests
 * in place for SoundSystem and removes only the vibration requests.
 */
namespace Tarnwick.Game;

/// <summary>Lets the player feel certain sounds. It must run before <see cref="SoundSystem"/>, which consumes their requests.</summary>
public sealed class VibrationSystem : IEcsRunSystem
{
    private const float RefusalEchoDelay = 0.2f;

    /// <summary>
    /// Nothing in this class assigns these fields; they must be filled in before Run.
    /// </summary>
    private readonly VibrationService vibrationService = null!;
    private readonly EcsQuery<PlayUiSoundRequest> uiSoundsQuery = null!;
    private readonly EcsQuery<PlaySoundRequest> worldSoundsQuery = null!;
    private readonly EcsQuery<PlayVibrationRequest> requestsQuery = null!;
    private readonly EcsPool<PlayUiSoundRequest> uiSounds = null!;
    private readonly EcsPool<PlaySoundRequest> worldSounds = null!;
    private readonly EcsPool<PlayVibrationRequest> requests = null!;

    public void Run()
    {
        foreach (var entity in uiSoundsQuery)
            VibrateForUiSound(uiSounds.Get(entity).SoundId);
        foreach (var entity in worldSoundsQuery)
            VibrateForSound(worldSounds.Get(entity).SoundId);
        foreach (var entity in requestsQuery)
            vibrationService.PlayVibration(requests.Get(entity).VibrationType);
        // Without this the same requests would vibrate again on the next run.
        requestsQuery.RemoveAllEntities();
    }

    private void VibrateForUiSound(int soundId)
    {
        // These sounds vibrate only when asked for as interface sounds. All ids then go on to the
        // shared list, so one named in both would vibrate twice.
        if (soundId is SoundId.UiButtonActivated or SoundId.UiButtonDeactivated or SoundId.UiButtonClick
            or SoundId.UIConfetti or SoundId.UiDeal or SoundId.UiMerge)
            vibrationService.PlayVibration(VibrationType.Light);
        VibrateForSound(soundId);
    }

    private void VibrateForSound(int soundId)
    {
        switch (soundId)
        {
            case SoundId.UiButtonBlock or SoundId.Mistake:
                vibrationService.PlayVibration(VibrationType.Medium);
                // A refusal is felt as two pulses 0.2 seconds apart. The player's switch is
                // checked again for the second, so turning it off in between silences it.
                Tween.Delay(RefusalEchoDelay, () => vibrationService.PlayVibration(VibrationType.Medium));
                break;
            case SoundId.OpenSlot or SoundId.SelectCoins or SoundId.UnselectCoins or SoundId.EndMergeCoins or SoundId.CoinReplace:
                vibrationService.PlayVibration(VibrationType.Light);
                break;
        }
    }
}
