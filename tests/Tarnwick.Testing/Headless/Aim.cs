namespace Tarnwick.Testing;

/// <summary>The screen point at which a player would tap something, and what is in the way, if anything.</summary>
internal readonly record struct Aim(Vector2 Point, string? Obstacle = null)
{
    /// <summary>The middle of a box first, then points towards its faces and corners, as parts of its size.</summary>
    private static readonly Vector3[] Spots =
    [
        .. from x in (float[])[0, -0.4f, 0.4f]
           from y in (float[])[0, 0.4f, -0.4f]
           from z in (float[])[0, -0.4f, 0.4f]
           select new Vector3(x, y, z),
    ];

    public static Aim At(SceneObject target)
    {
        if (!target.IsActive)
            return Blocked("it is not shown");
        if (target.Transform is UiRect rect)
            return AtWidget(rect);

        return target.FindAllInTree<BoxCollider>().Find(box => box.IsRunning) is { } collider
            ? AtCollider(collider)
            : Blocked("it has no running collider");
    }

    private static Aim Blocked(string obstacle) => new(default, obstacle);

    private static Aim AtWidget(UiRect widget)
    {
        GameEngine.Current.Canvases.Refresh();
        var point = widget.ScreenCenter;
        if (!App.Display.SafeArea.Contains(point))
            return Blocked("it is off the screen");
        if (GameEngine.Current.Canvases.HitTest(point)?.Graphic is not { } hit)
            return Blocked("no tap target is shown there");

        var control = widget.Object.FindInParents<Control>();
        var isReached = control is null or ScrollView ? hit.Object.IsWithin(widget.Object) : Control.Behind(hit) == control;
        return isReached ? new Aim(point) : Blocked($"the tap would go to '{hit.Object}'");
    }

    private static Aim AtCollider(BoxCollider collider)
    {
        if (Camera.All.FirstOrDefault(camera => camera.Layers.Contains(collider.Object.Layer)) is not { } camera)
            return Blocked("no camera sees it");

        Aim? first = null;
        foreach (var spot in Spots)
        {
            var point = camera.WorldToScreen(collider.Transform.TransformPoint(collider.Center + collider.Size * spot)).XY;
            var aim = new Aim(point, ObstacleBefore(collider, camera, point));
            if (aim.Obstacle is null)
                return aim;
            first ??= aim;
        }

        return first!.Value;
    }

    // The game takes the nearest hit of the kind that it wants, so a coin does not hide its slot, but another slot does.
    private static string? ObstacleBefore(BoxCollider collider, Camera camera, Vector2 point)
    {
        var ray = camera.ScreenToRay(point);
        if (!App.Display.SafeArea.Contains(point) || !collider.IsHitBy(ray, out var distance))
            return "it is off the screen";
        if (GameEngine.Current.Canvases.HitTest(point) is { } cover)
            return $"the tap would go to '{cover.Source.Object}'";

        var hits = new RayHit[64];
        var count = Physics.Raycast(ray, hits, distance, LayerMask.Of(collider.Object.Layer));
        var nearest = hits.Take(count).Select(hit => hit.Collider).FirstOrDefault(other => other.Object.Name == collider.Object.Name);
        return nearest is null || nearest == collider ? null : $"another '{nearest.Object.Name}' stands before it";
    }
}
