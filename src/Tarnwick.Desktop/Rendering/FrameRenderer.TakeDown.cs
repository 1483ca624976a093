using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Taking down what a frame draws, and finding where it differs from the last.</summary>
public sealed partial class FrameRenderer
{
    /// <summary>Takes down all that the frame draws, and finds the window pixels that can come out otherwise than last time.</summary>
    private void TakeDown(bool isWhole)
    {
        var size = App.Display.WindowSize;
        var cameras = Camera.All;
        isWhole |= backdrop.IsStale || !IsSameOrder(cameras);
        drawnCameras.Clear();
        cameraChanges.Clear();
        damage.Clear();
        ClearStrips();
        var viewport = SKMatrix.CreateTranslation(App.Display.Viewport.X, size.Y - App.Display.Viewport.Max.Y);

        // The canvases over all cameras come first, to learn whether they hide the cameras; once they no longer do, the cameras
        // show again whole, since their frames behind the cover were taken down but not painted.
        var lifts = 0;
        var overlayChanges = canvases.Sketch(viewport, camera: null, isWhole, liftsMoving: true);
        lifts += canvases.LiftedOf(camera: null, isWhole) is null ? 0 : 1;
        isWhole |= areCamerasHidden && !canvases.HidesCameras;
        areCamerasHidden = canvases.HidesCameras;
        foreach (var camera in cameras)
        {
            drawnCameras.Add(camera);
            var worldChanges = world.Gather(camera, isWhole, liftsMoving: lifts < MostLifts);
            lifts += world.LiftedChange(camera) is null ? 0 : 1;
            var canvasChanges = canvases.Sketch(viewport, camera, isWhole, liftsMoving: lifts < MostLifts);
            lifts += canvases.LiftedOf(camera, isWhole) is null ? 0 : 1;
            cameraChanges.Add((worldChanges, canvasChanges));
        }

        cameraChanges.Add(([], overlayChanges));
        FindParts(isWhole);
        FindHiding();

        // A frame laid from planes rounds otherwise than one painted straight, and one laid with its wheels in one pass otherwise
        // again, and its planes are kept for the parts between its moving pictures, so the window is painted whole when those change.
        var wereWheels = areWheels;
        areWheels = FindWheels();
        isWhole |= !lifted.SequenceEqual(drawnLifted) || areWheels != wereWheels;
        drawnLifted.Clear();
        drawnLifted.AddRange(lifted);
        if (runs.Count > 1)
            TakeDownRuns(isWhole);
        else
            ReleaseKept();

        if (isWhole)
            damage.Add(Damage.Whole(size));
        for (var camera = 0; camera < cameraChanges.Count; camera++)
        {
            // The last are the canvases over all cameras.
            var (worldChanges, canvasChanges) = cameraChanges[camera];
            var index = camera < drawnCameras.Count ? camera : -1;
            AddShown(damage, worldChanges, LastPartOf(FramePartKind.World, index));
            AddShown(damage, canvasChanges, LastPartOf(FramePartKind.Canvases, index));
        }

        canvases.PaintNewRasters();
    }

    // A camera that comes, goes or changes places changes what lies over what.
    private bool IsSameOrder(ListView<Camera> cameras)
    {
        if (cameras.Count != drawnCameras.Count)
            return false;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i] != drawnCameras[i])
                return false;
        }

        return true;
    }
}
