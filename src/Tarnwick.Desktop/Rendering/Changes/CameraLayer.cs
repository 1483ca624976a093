namespace Tarnwick.Desktop;

/// <summary>What one camera keeps from frame to frame, in 3D or on its canvases, to tell what it must paint again.</summary>
internal interface ICameraLayer : IDisposable
{
    /// <summary>The camera was taken down in this frame.</summary>
    bool IsTakenDown { get; }

    /// <summary>The layer now holds what was taken down.</summary>
    void Painted();
}

internal static class CameraLayers
{
    /// <summary>The layers now hold what was taken down; those of the cameras that were not drawn are freed and forgotten.</summary>
    public static void EndFrame<T>(List<T> layers)
        where T : ICameraLayer => layers.RemoveAll(layer =>
        {
            if (layer.IsTakenDown)
            {
                layer.Painted();
                return false;
            }

            layer.Dispose();
            return true;
        });
}
