namespace Tarnwick.Engine;

/// <summary>Plays per-letter effects on the label of its object, on scaled time. Effects that run together add up.</summary>
public sealed class TextEffects(params TextEffect[] effects) : SceneComponent
{
    /// <summary>Seconds since each effect started; null for one that has not.</summary>
    private readonly float?[] times = new float?[effects.Length];

    /// <summary>Starts an effect from its beginning; a name that this component lacks does nothing.</summary>
    public void Start(string name)
    {
        if (IndexOf(name) is >= 0 and var index)
            times[index] = 0;
    }

    public void StartManualEffects()
    {
        for (var index = 0; index < effects.Length; index++)
        {
            if (effects[index].IsManual)
                times[index] = 0;
        }
    }

    /// <summary>Drops the manual effects with the poses that they hold, and starts the others anew.</summary>
    public void Refresh()
    {
        for (var index = 0; index < effects.Length; index++)
            times[index] = effects[index].IsManual ? null : 0;
        Apply();
    }

    /// <summary>Poses the letters now, without waiting for the frame's end.</summary>
    public void Apply()
    {
        var label = Object.Get<Label>();
        for (var letter = 0; letter < label.CharacterCount; letter++)
        {
            var pose = LetterPose.Rest;
            for (var index = 0; index < effects.Length; index++)
            {
                if (times[index] is { } time)
                    pose = pose.And(effects[index].PoseAt(time, letter));
            }

            label.SetPose(letter, pose);
        }
    }

    protected override void OnEnable()
    {
        for (var index = 0; index < effects.Length; index++)
        {
            if (!effects[index].IsManual)
                times[index] = 0;
        }
    }

    protected override void OnLateFrame()
    {
        for (var index = 0; index < times.Length; index++)
            times[index] += Time.Delta;
        Apply();
    }

    private int IndexOf(string name) => Array.FindIndex(effects, effect => effect.Name == name);
}
