namespace Tarnwick.Engine;

/// <summary>Plays one of its clips at a time, on scaled time, and holds the last pose.</summary>
public sealed class Animator(params AnimationClip[] clips) : SceneComponent
{
    private static readonly EngineLocal<CallbackList> Running =
        new(() => new CallbackList(null, animator => ((Animator)animator).Advance()));

    private readonly List<float> fadeStarts = [];
    private float fadeLength;
    private float fadeTime;
    private int nextEvent;
    private int playStamp;

    /// <summary>The clip that starts by itself at every activation.</summary>
    public string? DefaultClip { get; set; }

    public float Speed { get; set; } = 1;
    public bool IsUnscaled { get; init; }
    public AnimationClip? Clip { get; private set; }
    public float ClipTime { get; private set; }
    public bool IsPlaying { get; private set; }

    public void Add(AnimationClip clip) => clips = [.. clips, clip];

    public AnimationClip? FindClip(string name) => Array.Find(clips, clip => clip.Name == name);

    /// <summary>Takes the pose at once, so that no frame shows the old one. Events before the starting time are skipped.</summary>
    /// <param name="normalizedTime">Where to start, from 0 to 1.</param>
    public void Play(string name, float normalizedTime = 0) => Begin(name, normalizedTime, fade: 0);

    /// <summary>Plays a clip, easing into it from the present pose.</summary>
    public void CrossFade(string name, float duration, float normalizedTime = 0) => Begin(name, normalizedTime, duration);

    internal static void UpdateAll() => Running.Value.Run();

    protected override void OnEnable()
    {
        Running.Value.Add(this);
        if (DefaultClip is not null && !IsPlaying)
            Play(DefaultClip);
    }

    protected override void OnDisable() => IsPlaying = false;

    private void Begin(string name, float normalizedTime, float fade)
    {
        Clip = FindClip(name) ?? throw new InvalidOperationException($"The animator of '{Object?.Path}' has no clip \"{name}\".");
        ClipTime = Mathf.Clamp01(normalizedTime) * Clip.Length;
        (IsPlaying, fadeLength, fadeTime) = (true, fade, 0);
        playStamp++;
        nextEvent = Clip.Events.Count(pending => pending.Time < ClipTime);
        fadeStarts.Clear();
        if (fade > 0)
            fadeStarts.AddRange(Clip.Tracks.Select(track => track.Get()));
        Pose(Clip);
    }

    private void Advance()
    {
        if (!IsPlaying || Clip is not { } clip)
            return;

        var delta = (IsUnscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
        fadeTime += delta;
        ClipTime += delta;
        Pose(clip);

        // An event may start another clip, which is then left alone.
        var stamp = playStamp;
        while (stamp == playStamp && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= ClipTime)
            Guard.Run(clip.Events[nextEvent++].Action);
        if (stamp != playStamp || ClipTime < clip.Length)
            return;

        if (clip.IsLooping && clip.Length > 0)
            (ClipTime, nextEvent) = (ClipTime % clip.Length, 0);
        else
            (ClipTime, IsPlaying) = (clip.Length, fadeTime < fadeLength);
    }

    private void Pose(AnimationClip clip)
    {
        var time = clip.IsLooping && clip.Length > 0 ? ClipTime % clip.Length : MathF.Min(ClipTime, clip.Length);
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var value = clip.Tracks[i].ValueAt(time);
            clip.Tracks[i].Set(fadeTime < fadeLength ? float.Lerp(fadeStarts[i], value, fadeTime / fadeLength) : value);
        }
    }
}
