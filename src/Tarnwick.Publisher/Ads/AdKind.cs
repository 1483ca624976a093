namespace Tarnwick.Publisher;

/// <summary>The ads that fill the screen.</summary>
public enum AdKind
{
    Interstitial,
    Rewarded,
}
