namespace Tarnwick.Game;

/// <summary>Shows the state of the toggle on its object, however that was set.</summary>
public sealed class ToggleLook : SceneComponent
{
    public required SceneObject Slash { get; init; }
    public bool IsOnMeansOff { get; init; }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var isOff = Object.Get<Toggle>().IsOn == IsOnMeansOff;
        Slash.SetActive(isOff);
        Object.Get<PressLook>().Slab!.Tone = isOff ? Tone.Neutral : Tone.GoOn;
    }
}
