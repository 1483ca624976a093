using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Turns the renderers that a camera sees into instances, in the order of drawing.</summary>
internal sealed class WorldDrawList(WorldTextures textures)
{
    private static readonly Vector2[] QuadCorners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f)];

    // A polygon around the circle of radius 1 about a quad's centre, whose corners a projection keeps outside the circle's picture.
    private static readonly Vector2[] RimCorners = [.. Enumerable.Range(0, 16).Select(corner =>
        1 / MathF.Cos(MathF.PI / 16) * new Vector2(MathF.Cos(corner * MathF.PI / 8), MathF.Sin(corner * MathF.PI / 8)))];

    private readonly List<WorldDraw> order = [];
    private readonly List<WorldStep> items = [];
    private readonly List<bool> itemsMoving = [];
    private readonly List<WheelPose?> itemWheels = [];
    private readonly List<WorldStep> steps = [];
    private readonly Dictionary<WorldBatch, int> batches = [];
    private readonly List<(Mesh Mesh, Matrix4x4 ToWorld, float Radius)> cored = [];
    private Matrix4x4 view;
    private Matrix4x4 viewProjection;
    private Quaternion cameraRotation;
    private float pixelsPerUnitAtOne;
    private Vector2 least;
    private Vector2 most;
    private Vector2 itemLeast = Vector2.PositiveInfinity;
    private Vector2 itemMost = Vector2.NegativeInfinity;
    private (float Near, float Far) depths;

    // The opaque pass writes each pixel's opacity over what lies behind it, so one step of it that is partly see-through, nearer
    // than a core, would leave a hole in the core's picture.
    private bool hasSeeThroughSolid;

    public int Count => steps.Count;

    /// <summary>Screen points that enclose everything in the list.</summary>
    public Rect Bounds => Rect.FromCorners(OnScreen(least), OnScreen(most));

    public WorldStep this[int position] => steps[position];

    /// <summary>Adds boxes of window pixels that the layer leaves wholly opaque: the pictures of the cores of solid meshes.</summary>
    public void AddSolids(List<Damage> to)
    {
        if (hasSeeThroughSolid)
            return;
        foreach (var (mesh, toWorld, radius) in cored)
        {
            if (SolidOf(mesh.Core, toWorld, radius) is { IsEmpty: false } box)
                to.Add(box);
        }
    }

    /// <summary>What is drawn, in order.</summary>
    public ReadOnlySpan<WorldStep> Steps => CollectionsMarshal.AsSpan(steps);

    /// <summary>The picture that keeps moving, taken out of the steps to be laid on a plane of its own; none when not lifted.</summary>
    public WorldStep? Lifted { get; private set; }

    /// <summary>The lifted picture as a wheel of rays, where it is one.</summary>
    public WheelPose? LiftedWheel { get; private set; }

    /// <param name="liftsMoving">Whether the last step may be lifted out: a picture that keeps moving, drawn after all else of a
    /// camera that draws nothing solid, so that the layer under it is the same as the steps before it, and nothing of the layer
    /// lies over it.</param>
    public void Gather(Camera camera, bool liftsMoving)
    {
        order.Clear();
        items.Clear();
        itemsMoving.Clear();
        itemWheels.Clear();
        batches.Clear();
        steps.Clear();
        cored.Clear();
        hasSeeThroughSolid = false;
        depths = (camera.NearPlane, camera.FarPlane);
        (view, cameraRotation, viewProjection) = (camera.View, camera.Transform.Rotation, WorldAim.Of(camera).ViewProjection);
        pixelsPerUnitAtOne = App.Display.Size.Y / camera.HeightAt(1);
        (least, most) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var renderer in Renderer.All)
        {
            if (camera.Layers.Contains(renderer.Object.Layer) && renderer.Tint.A > 0)
                Add(renderer);
        }

        order.Sort();
        foreach (var draw in order)
            steps.Add(items[draw.Index]);

        (Lifted, LiftedWheel) = (null, null);
        if (liftsMoving && order.Count > 0 && order[0].Pass != WorldPass.Opaque && itemsMoving[order[^1].Index]
            && steps[^1].Batch is { Ribbon: null, Texture: not null })
        {
            (Lifted, LiftedWheel) = (steps[^1], itemWheels[order[^1].Index]);
            steps.RemoveAt(steps.Count - 1);
        }
    }

    private void Add(Renderer renderer)
    {
        switch (renderer)
        {
            case MeshRenderer { Mesh: { } mesh } solid:
                AddMesh(solid, mesh);
                break;
            case WorldSprite { Sprite: { } sprite } picture:
                var texture = textures.Of(sprite, PixelsPerUnit(picture) * MathF.Max(picture.Size.X, picture.Size.Y));
                AddQuad(picture, texture, PoseOf(picture, picture.Size), picture.Tint, isAdditive: false);
                if (sprite.Wheel is { } wheel && picture.Size.X == picture.Size.Y && picture.Emission == Color.Black)
                    itemWheels[^1] = WheelOf(wheel, picture);
                break;
            case WorldText { Text.Length: > 0 } text:
                AddText(text);
                break;
            case ParticleEmitter { Count: > 0 } emitter when emitter.Object.FindInParents<Canvas>() is null:
                AddParticles(emitter);
                break;
            case Trail { Points.Count: > 1 } trail:
                AddTrail(trail);
                break;
        }
    }

    private void AddMesh(MeshRenderer renderer, Mesh mesh)
    {
        var (material, toWorld) = (renderer.Material, renderer.Transform.LocalToWorld);
        if (!material.IsTwoSided && mesh.Facing is { } facing && IsTurnedAway(toWorld, facing))
            return;

        var color = material.Color * renderer.Tint;
        var isTiled = material.Tiling != Vector2.One;
        var texture = material.Texture is { } sprite
            ? textures.Of(sprite, PixelsPerUnit(renderer) * 2 * mesh.Radius / material.Tiling.X, isTiled)
            : null;
        var pass = PassOf(renderer, isOpaque: material.Blend == Blend.Opaque && color.A >= 1);
        var batch = new WorldBatch(pass, mesh, texture, material.Tiling, material.IsTwoSided ? Sides.Both : Sides.Front);
        var emission = Color.FromVector(material.Emission.ToVector() + renderer.Emission.ToVector()).WithAlpha(material.Gloss);
        var radius = mesh.Radius * LargestScale(toWorld);

        // The outline is the inside of a slightly larger copy.
        if (renderer.Outline is { } outline)
        {
            var hull = new MeshInstance(toWorld, outline.Color, Color.Black) { Swell = outline.Width, VertexColors = 0 };
            Add(renderer, batch with { Texture = null, Sides = Sides.Back }, hull, radius + outline.Width);
        }

        var instance = new MeshInstance(toWorld, color, emission)
        {
            Lit = material.IsUnlit ? 0 : 1,
            Cover = material.Blend == Blend.Additive ? 0 : 1,
        };
        Add(renderer, batch, instance, radius);
        if (pass == WorldPass.Opaque && texture is null && mesh.IsOpaque && mesh.Core.Length >= 3)
            cored.Add((mesh, toWorld, radius));
        hasSeeThroughSolid |= pass == WorldPass.Opaque
            && (texture is not null || !mesh.IsOpaque || renderer.Outline is { Color.A: < 1 });
    }

    // Each pixel within the core's picture shows the mesh's surface in front of it, which is opaque and covers all of the pixel's
    // samples; a layer with fewer pixels than the window blends each of the window's from the layer's around it. None where some of
    // the mesh may lie nearer or further than the camera draws.
    private Damage SolidOf(ReadOnlySpan<Vector3> core, in Matrix4x4 toWorld, float radius)
    {
        var depth = Vector3.Transform(toWorld.Translation, view).Z;
        if (depth - radius < depths.Near || depth + radius > depths.Far)
            return Damage.None;

        var viewport = App.Display.Viewport;
        Span<Vector2> corners = stackalloc Vector2[core.Length];
        for (var i = 0; i < core.Length; i++)
        {
            var seen = Vector4.Transform(new Vector4(Vector3.Transform(core[i], toWorld), 1), viewProjection);
            if (seen.W <= 0)
                return Damage.None;
            corners[i] = viewport.Min + ((new Vector2(seen.X, seen.Y) / seen.W * 0.5f) + new Vector2(0.5f)) * viewport.Size;
        }

        // The layer covers the viewport alone.
        var scale = App.Display.RenderScale;
        return InscribedBox.Of(corners, margin: scale < 1 ? 1 + (int)MathF.Ceiling(2 / scale) : 1)
            .Within(new Damage((int)viewport.X, (int)viewport.Y, (int)viewport.Max.X, (int)viewport.Max.Y));
    }

    private bool IsTurnedAway(in Matrix4x4 toWorld, Vector3 facing) => 0 < Vector3.Dot(
        Vector3.TransformNormal(Vector3.TransformNormal(facing, toWorld), view), Vector3.Transform(toWorld.Translation, view));

    private void AddText(WorldText text)
    {
        var (texture, ems) = textures.Of(text, PixelsPerUnit(text) * text.Size);
        var size = ems * text.FittedSize;
        AddQuad(text, texture, PoseOf(text, size), text.Tint.WithAlpha(text.Tint.A * text.Color.A), isAdditive: false);
    }

    private void AddParticles(ParticleEmitter emitter)
    {
        var effect = emitter.Effect;
        var texture = effect.Sprite is { } sprite
            ? textures.Of(sprite, PixelsPerUnit(emitter) * effect.Size.Max)
            : textures.Of(effect.Look);
        for (var i = 0; i < emitter.Count; i++)
        {
            var particle = emitter.GetView(i);
            var pose = Pose(particle.Position, cameraRotation * Quaternion.Euler(0, 0, particle.Degrees), particle.Size);
            AddQuad(emitter, texture, pose, particle.Color, effect.IsAdditive);
        }
    }

    private void AddTrail(Trail trail)
    {
        foreach (var point in trail.Points)
            Enclose(point.Position, trail.Width);
        var batch = new WorldBatch(PassOf(trail), Mesh.Quad, textures.Of(ParticleLook.Glow), Vector2.One, Sides.Both, trail);
        var instance = new MeshInstance(Matrix4x4.Identity, Color.White, trail.Emission);
        Add(trail, batch, instance, radius: null);
    }

    private void AddQuad(Renderer renderer, GpuTexture texture, Matrix4x4 pose, Color color, bool isAdditive) => Add(
        renderer,
        new WorldBatch(PassOf(renderer), Mesh.Quad, texture, Vector2.One, Sides.Both),
        new MeshInstance(pose, color, renderer.Emission) { Cover = isAdditive ? 0 : 1 },
        Mesh.Quad.Radius * LargestScale(pose),
        QuadArea(pose, texture.Reach));

    /// <param name="area">Tighter than the bounds of the radius, where it is known.</param>
    private void Add(Renderer renderer, WorldBatch batch, MeshInstance instance, float? radius, Damage? area = null)
    {
        if (radius is { } reach && reach != 0)
            Enclose(instance.ToWorld.Translation, reach);
        area ??= AreaOf(itemLeast, itemMost);
        (itemLeast, itemMost) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        if (radius == 0)
            return;

        // Solids go small before large and near before far, so that few pixels are painted twice. Solids that touch leave the pixels
        // where they meet to whichever is drawn first, so a batch is told from another of its size by the order that the renderers
        // are met in, which is the same in every run, and never by a reference's hash, which is not.
        var distance = Vector3.Transform(renderer.Transform.Position, view).Z;
        order.Add(batch.Pass == WorldPass.Opaque
            ? new WorldDraw(batch.Pass, batch.Mesh.Radius, PlaceOf(batch), distance, items.Count)
            : new WorldDraw(batch.Pass, renderer.SortingOrder, 0, -distance, items.Count));
        items.Add(new WorldStep(batch, instance, area.Value));
        itemsMoving.Add(renderer.KeepsMoving);
        itemWheels.Add(null);
    }

    // The quad's half width is the wheel's radius; its plane goes through the camera's projection and the viewport to the window.
    private WheelPose? WheelOf(RayWheel wheel, WorldSprite picture)
    {
        var (viewport, radius, tint) = (App.Display.Viewport, picture.Size.X / 2, picture.Tint);
        var toPixels = PlaneMap.OfAffine(
            viewport.Width / 2, 0, viewport.X + viewport.Width / 2, 0, viewport.Height / 2, viewport.Y + viewport.Height / 2);
        var clip = new Damage((int)viewport.X, (int)viewport.Y, (int)viewport.Max.X, (int)viewport.Max.Y);
        var color = new Vector4(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A);
        return WheelPose.Of(
            wheel, picture.Transform, unturned => PlaneMap.OfPlane(Matrix4x4.CreateScale(radius) * unturned * viewProjection).Then(toPixels),
            color, clip);
    }

    private int PlaceOf(in WorldBatch batch)
    {
        ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(batches, batch, out var isKnown);
        if (!isKnown)
            place = batches.Count - 1;
        return place;
    }

    /// <summary>Widens the bounds of the whole list and of the item being added.</summary>
    private void Enclose(Vector3 centre, float radius)
    {
        var seen = Vector3.Transform(centre, view);
        var (near, far) = (MathF.Max(seen.Z - radius, 1e-3f), MathF.Max(seen.Z + radius, 1e-3f));
        var (low, high) = (seen.XY - new Vector2(radius), seen.XY + new Vector2(radius));
        itemLeast = Vector2.Min(itemLeast, Vector2.Min(low / near, low / far));
        itemMost = Vector2.Max(itemMost, Vector2.Max(high / near, high / far));
        least = Vector2.Min(least, itemLeast);
        most = Vector2.Max(most, itemMost);
    }

    // A sprite's ball can be twice as wide as the sprite seen; its corners give where it lies, unless one is near or behind the eye.
    // A round picture lies within the circle of its reach too, whose box does not swell and shrink as the quad turns: the home
    // screen's rays, behind the cushion, would otherwise reach over the whole height of the window at times.
    private Damage? QuadArea(in Matrix4x4 pose, float reach)
    {
        if (Enclosure(pose, QuadCorners, 1) is not { } quad)
            return null;
        var (low, high) = quad;
        if (reach < 0.5f * MathF.Sqrt(2) && Enclosure(pose, RimCorners, reach) is { } rim)
            (low, high) = (Vector2.Max(low, rim.Low), Vector2.Min(high, rim.High));
        return AreaOf(low, high);
    }

    private (Vector2 Low, Vector2 High)? Enclosure(in Matrix4x4 pose, ReadOnlySpan<Vector2> points, float scale)
    {
        var (low, high) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var point in points)
        {
            var seen = Vector3.Transform(Vector3.Transform((point * scale).WithZ(0), pose), view);
            if (seen.Z < 0.01f)
                return null;
            (low, high) = (Vector2.Min(low, seen.XY / seen.Z), Vector2.Max(high, seen.XY / seen.Z));
        }

        return (low, high);
    }

    private Damage AreaOf(Vector2 leastSlope, Vector2 mostSlope)
    {
        var (low, high) = (OnScreen(leastSlope) + App.Display.Viewport.Min, OnScreen(mostSlope) + App.Display.Viewport.Min);
        return Damage.Around(low.X, low.Y, high.X, high.Y);
    }

    private Vector2 OnScreen(Vector2 slope) =>
        Vector2.Clamp(App.Display.Size / 2 + slope * pixelsPerUnitAtOne, Vector2.Zero, App.Display.Size);

    private float PixelsPerUnit(Renderer renderer)
    {
        var toWorld = renderer.Transform.LocalToWorld;
        return pixelsPerUnitAtOne * LargestScale(toWorld) / MathF.Max(Vector3.Transform(toWorld.Translation, view).Z, 0.1f);
    }

    private static Matrix4x4 PoseOf(Renderer renderer, Vector2 size) =>
        Matrix4x4.CreateScale(size.X, size.Y, size.Y) * renderer.Transform.LocalToWorld;

    private static Matrix4x4 Pose(Vector3 position, Quaternion rotation, Vector2 size) =>
        (Matrix4x4.CreateScale(size.X, size.Y, size.Y) * Matrix4x4.CreateFromQuaternion(rotation)) with { Translation = position };

    private static WorldPass PassOf(Renderer renderer, bool isOpaque = false) =>
        renderer.IsAlwaysOnTop ? WorldPass.OnTop : isOpaque ? WorldPass.Opaque : WorldPass.SeeThrough;

    private static float LargestScale(in Matrix4x4 pose) =>
        MathF.Sqrt(MathF.Max(pose.X.LengthSquared(), MathF.Max(pose.Y.LengthSquared(), pose.Z.LengthSquared())));
}
