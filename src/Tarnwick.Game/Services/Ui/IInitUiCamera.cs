namespace Tarnwick.Game;

/// <summary>A canvas that is built before the interface's camera is known.</summary>
public interface IInitUiCamera
{
    void SetUiCamera(Camera camera);
}
