namespace Tarnwick.Game;

/// <summary>
/// One authored reaction of a board object. Animation steps follow one another unless joined by <see cref="And"/>:
/// <code>new FeedbackEffectsSet(id, visual).Scale(1.2f, 0.1f).And.LocalPosition(up, 0.1f).Scale(1, 0.2f).Flash()</code>
/// </summary>
/// <param name="target">What the animation steps move.</param>
public sealed class FeedbackEffectsSet(FeedbackEffectId id, IScenePart? target = null)
{
    private readonly List<CodeAnimationStep> animationSteps = [];
    private readonly List<VfxCreationStep> vfxSteps = [];
    private readonly List<FlashStep> flashSteps = [];
    private readonly List<SoundStep> soundSteps = [];
    private bool isNextGrouped;

    public FeedbackEffectId Id => id;

    /// <summary>Stretches the animation steps, but not the timed ones.</summary>
    public float DurationScale { get; init; } = 1;

    /// <summary>Cuts a running effect short even on an owner that is not interruptable.</summary>
    public bool IsForcedInterruption { get; init; }

    public ListView<CodeAnimationStep> AnimationSteps => new(animationSteps);
    public ListView<VfxCreationStep> VfxSteps => new(vfxSteps);
    public ListView<FlashStep> FlashSteps => new(flashSteps);
    public ListView<SoundStep> SoundSteps => new(soundSteps);

    /// <summary>The next animation step starts together with the one before it.</summary>
    public FeedbackEffectsSet And
    {
        get
        {
            isNextGrouped = true;
            return this;
        }
    }

    /// <summary>The animation steps from here on move another object.</summary>
    public FeedbackEffectsSet On(IScenePart other)
    {
        target = other;
        return this;
    }

    /// <inheritdoc cref="CodeAnimationType.Position"/>
    public FeedbackEffectsSet Position(Vector3 offset, float duration, Ease ease = default) =>
        Animate(CodeAnimationType.Position, offset, duration, ease);

    public FeedbackEffectsSet LocalPosition(Vector3 end, float duration, Ease ease = default) =>
        Animate(CodeAnimationType.LocalPosition, end, duration, ease);

    public FeedbackEffectsSet Scale(Vector3 end, float duration, Ease ease = default) =>
        Animate(CodeAnimationType.Scale, end, duration, ease);

    public FeedbackEffectsSet Scale(float end, float duration, Ease ease = default) => Scale(new Vector3(end), duration, ease);

    /// <inheritdoc cref="CodeAnimationType.Rotation"/>
    public FeedbackEffectsSet Rotation(Vector3 angles, float duration, Ease ease = default) =>
        Animate(CodeAnimationType.Rotation, angles, duration, ease);

    /// <inheritdoc cref="CodeAnimationType.EulerAngles"/>
    public FeedbackEffectsSet EulerAngles(Vector3 angles, float duration, Ease ease = default) =>
        Animate(CodeAnimationType.EulerAngles, angles, duration, ease);

    public FeedbackEffectsSet Animate(CodeAnimationType type, Vector3 value, float duration, Ease ease = default)
    {
        var transform = target?.Object.Transform ?? throw new InvalidOperationException($"The {id} effect has nothing to animate.");
        animationSteps.Add(new CodeAnimationStep(type, transform, value, duration, ease, isNextGrouped));
        isNextGrouped = false;
        return this;
    }

    public FeedbackEffectsSet Vfx(int prefabId, float time = 0, Vector3 offset = default)
    {
        vfxSteps.Add(new VfxCreationStep(time, prefabId, offset));
        return this;
    }

    public FeedbackEffectsSet Flash(float time = 0)
    {
        flashSteps.Add(new FlashStep(time));
        return this;
    }

    public FeedbackEffectsSet Sound(int soundId, float time = 0)
    {
        soundSteps.Add(new SoundStep(time, soundId));
        return this;
    }
}
