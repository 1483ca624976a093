namespace Tarnwick.Game;

/// <summary>The finger that the tutorial holds over a button.</summary>
public record struct UiTutorialFinger(Image FingerImage, Image FingerPressedImage);
