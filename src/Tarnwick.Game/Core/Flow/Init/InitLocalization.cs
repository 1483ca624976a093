namespace Tarnwick.Game;

/// <summary>Brings up the texts, which the title screen needs.</summary>
public sealed class InitLocalization : InitOperation
{
    protected override IEnumerator<Wait> Execute(InitOperationsProgress progress)
    {
        var localization = Scene.Find<LocalizationService>()!;
        yield return Wait.For(localization.InitAsync());
        Shared.Set(localization);
    }
}
