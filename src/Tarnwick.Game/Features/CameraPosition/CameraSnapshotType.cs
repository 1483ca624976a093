namespace Tarnwick.Game;

/// <summary>The authored poses of the main camera. The numbered ones serve video capture.</summary>
public enum CameraSnapshotType
{
    None = 0,
    MainMenu = 1,
    Gameplay = 2,
    GameplayAndWidgets = 3,
    Snapshot1 = 10,
    Snapshot2 = 11,
    Snapshot3 = 12,
    Snapshot4 = 13,
}
