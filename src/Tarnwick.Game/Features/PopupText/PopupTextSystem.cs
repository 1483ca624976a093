/*
 * Turns each request entity into a popup object and then deletes the request. Show places the
 * popup, sets its text and lifetime, and stores the tween of the chosen animation in its
 * SequenceOwner; Attach then ties it to another entity if the request also carries an
 * AddFollowRequest. The two flying animations build on Rise, while TypeOut leaves the popup where
 * it is.
 */
namespace Tarnwick.Game;

/// <summary>Produces the requested popup texts, facing the camera, and sets them moving.</summary>
public sealed class PopupTextSystem : IEcsRunSystem, IEcsDestroySystem
{
    private const float LeastCustomTime = 0.0001f;
    private const float ScalingRise = 1.5f;
    private const float PeakScale = 1.5f;
    private const float FadingRise = 1;
    private const float SecondsPerLetter = 2;

    private readonly EcsWorld world = null!;
    private readonly HybridEntityFactory factory = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly UiData uiData = null!;
    private readonly EcsQuery<CreatePopupTextRequest> requestsQuery = null!;
    private readonly EcsPool<CreatePopupTextRequest> requests = null!;
    private readonly EcsPool<AddFollowRequest> followRequests = null!;
    private readonly EcsPool<Follow> follows = null!;
    private readonly EcsPool<PopupText> popupTexts = null!;
    private readonly EcsPool<SequenceOwner> sequenceOwners = null!;
    private readonly EcsPool<Lifetime> lifetimes = null!;
    private readonly EcsPool<Transformable> transformables = null!;

    public void Run()
    {
        foreach (var entity in requestsQuery)
        {
            var popup = Show(requests.Get(entity));
            if (followRequests.TryGet(entity, out var follow))
                Attach(popup, follow.FollowingPackedEntity);
            world.Delete(entity);
        }
    }

    /// <summary>
    /// Requests still pending at the end are dropped without being shown.
    /// </summary>
    public void Destroy() => requestsQuery.RemoveAllEntities();

    private HybridEntity Show(CreatePopupTextRequest request)
    {
        var settings = uiData.PopupText;
        // None is replaced before the duration lookup, which is keyed by the type, so a request
        // that leaves the type unset still gets an animation and its default time.
        var type = request.AnimationTypeType == PopupTextAnimationType.None
            ? PopupTextAnimationType.FlyUpAndScale
            : request.AnimationTypeType;
        // A time of 0 or up to the small threshold counts as unset: 0 takes the default of the
        // type, 0.5 is used as given.
        var time = request.CustomTime > LeastCustomTime ? request.CustomTime : settings.DefaultDurations[type];
        var scatter = Rng.InsideUnitCircle() * request.RandomCircleRadius;
        var position = request.TargetPosition + settings.GlobalOffset + new Vector3(scatter.X, 0, scatter.Y);

        var popup = factory.Produce(PrefabId.PopupText, position, runtimeData.MainCamera.Transform.Rotation);
        var text = popupTexts.Get(popup.Entity);
        var label = text.TextLabel;
        // The text is set before the animation is chosen, because TypeOut reads the label's
        // character count.
        text.LocalizedTextLabel.ForcedLocalize(request.Value, isText: true);
        (label.Tint, label.MaxVisibleCharacters) = (Color.White, int.MaxValue);
        lifetimes.Get(popup.Entity).TotalTime = time;
        sequenceOwners.Get(popup.Entity).Sequence = type switch
        {
            PopupTextAnimationType.FlyUpAndScale => FlyUpAndScale(popup.Transform, time),
            PopupTextAnimationType.FlyUpAndFadeOut => FlyUpAndFadeOut(popup.Transform, label, time),
            PopupTextAnimationType.OneLetter => TypeOut(label),
            _ => throw new InvalidOperationException($"Unknown PopupTextAnimationType: {type}"),
        };
        return popup;
    }

    /// <summary>
    /// Keeps the distance that the popup has at this moment: a popup at height 3 over an entity at
    /// height 1 follows 2 above it. If the followed entity no longer exists, the offset is zero.
    /// </summary>
    private void Attach(HybridEntity popup, PackedEntity followed)
    {
        var offset = world.TryResolve(followed, out var entity)
            ? popup.Transform.Position - transformables.Get(entity).Transform.Position
            : Vector3.Zero;
        follows.Add(popup.Entity, new Follow(followed, offset));
    }

    /// <summary>
    /// Grows from nothing to its peak in the first half and shrinks back in the second, while the
    /// rise lasts the whole time. With a time of 1, the peak of 1.5 comes at 0.5.
    /// </summary>
    private static Tween FlyUpAndScale(Transform popup, float time)
    {
        popup.LocalScale = Vector3.Zero;
        return Rise(popup, ScalingRise, time)
            .Group(Tween.Scale(popup, PeakScale, time / 2, Ease.OutExpo))
            .Insert(time / 2, Tween.Scale(popup, 0, time / 2, Ease.OutCirc));
    }

    /// <summary>
    /// The delay keeps the text opaque for the first half, and it fades out over the second.
    /// </summary>
    private static Tween FlyUpAndFadeOut(Transform popup, WorldText label, float time) => Rise(popup, FadingRise, time)
        .Group(Tween.Value(1, 0, time / 2, alpha => label.Tint = Color.White.WithAlpha(alpha), Ease.InQuad, delay: time / 2, label));

    /// <summary>
    /// The length depends on the text alone: 3 letters take 6 seconds. The cast rounds down, so the
    /// first letter appears after 2 seconds, not at the start.
    /// </summary>
    private static Tween TypeOut(WorldText label)
    {
        var count = label.CharacterCount;
        label.MaxVisibleCharacters = 0;
        return Tween.Value(
            0, count, SecondsPerLetter * count, shown => label.MaxVisibleCharacters = (int)shown, Ease.Linear, target: label);
    }

    /// <summary>
    /// The target height is fixed from where the popup stands now, so it must be in place before
    /// this call.
    /// </summary>
    private static Tween Rise(Transform popup, float height, float time) =>
        Tween.Sequence().Chain(Tween.Position(popup, Axis.Y, popup.Position.Y + height, time, Ease.Linear));
}
