/*
 * Runs the page that follows a lost level. Show fills in the level number, the heart and the close
 * button. Both ways out go through Leave, which shows an ad, puts a request into the ECS world and
 * hides the screen; only a restart without lives stays on the screen and moves to the next module.
 */
namespace Tarnwick.Game;

/// <summary>The level is lost and paid for: try it again, or leave for the menu.</summary>
public sealed class RestartModule : BaseScreenModule
{
    private readonly Services services = Shared<Services>.Get();
    private readonly RuntimeData runtimeData = Shared<RuntimeData>.Get();
    private readonly EcsWorld world = Shared<EcsWorld>.Get();

    public required Label TitleLabel { get; init; }

    /// <summary>The heart that the fail has cost.</summary>
    public required SceneObject LifeGO { get; init; }

    public required Button RestartButton { get; init; }
    public required Button CloseButton { get; init; }

    public override void Show()
    {
        base.Show();
        ListenWithClick(RestartButton, RestartButton_OnClick);
        ListenWithClick(CloseButton, () => Leave(AdPlacement.GoToMainMenu, new GoToMainMenuRequest()));

        TitleLabel.Text = services.Localization.TryLocalize(LocalizationKeys.LevelNumber, $"{Shared<SaveData>.Get().PlayerLevel}").Text;
        // A null time means that infinite lives are not running, so the fail has cost a heart.
        LifeGO.SetActive(runtimeData.Gameplay.TimeToEndInfinityLives is null);
        CloseButton.Object.SetActive(runtimeData.IsMainMenuEnabled);
    }

    private void RestartButton_OnClick()
    {
        // A new attempt needs a life. At zero no request is made, and the next module takes over.
        if (runtimeData.Resources[ResourceType.Lives] == 0)
            ParentScreen.SwitchToNextModule();
        else
            Leave(AdPlacement.Restart, new NewAttemptRequest { IsUseCheckPointCoinsPacksSnapshot = true });
    }

    /// <summary>
    /// The request type decides what follows, such as GoToMainMenuRequest or NewAttemptRequest; the
    /// struct constraint lets it be stored as an ECS component.
    /// </summary>
    private void Leave<TRequest>(string adPlacement, TRequest request)
        where TRequest : struct
    {
        services.Ads.ShowInterstitial(adPlacement);
        world.NewEntityWith(request);
        ParentScreen.HideScreen();
    }
}
