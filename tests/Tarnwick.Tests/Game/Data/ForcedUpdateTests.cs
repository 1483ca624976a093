/*
 * Checks when the remote minimum version makes the game ask for an update at startup. Each test
 * first loads a Tuning with the remote values, then CheckWithBuild sets the local build number and
 * runs the check.
 */
namespace Tarnwick.Tests;

public sealed class ForcedUpdateTests
{
    [Theory]
    [InlineData("{0}.12", false)]
    [InlineData("{0}.9", false)]
    [InlineData("{0}.13", true)]
    [InlineData(" 99 ", true)]
    [InlineData("", false)]
    [InlineData("99.0.0.0.0", false)]
    [InlineData("99.-1", false)]
    [InlineData("99.x", false)]
    [InlineData("100001", false)]
    public void Only_a_well_formed_newer_minimum_asks_for_an_update(string minimum, bool isAsked)
    {
        // The placeholder becomes the app's version and the build is 12, so .12 is equal, .13 is
        // newer and .9 is older. Parts compare as numbers; as text, 9 would beat 12.
        using var tuning = new Tuning(new { MinVersion = minimum.Replace("{0}", App.Version) });

        Assert.Equal(isAsked ? ForcedUpdateMode.SoftForcedUpdate : ForcedUpdateMode.None, CheckWithBuild("12"));
        Assert.Equal(isAsked ? ["forced_update_soft"] : [], tuning.ReadAnalytics().Select(entry => entry.Name));
    }

    [Fact]
    public void A_broken_build_number_shuts_nobody_out()
    {
        using var tuning = new Tuning(new { MinVersion = "99", IsHardForcedUpdate = true });
        // Announced beforehand, since the unreadable build number is logged as an error while the
        // game still starts.
        tuning.Log.ExpectError("[ForcedUpdate] error: Invalid version string: ");

        Assert.Equal(ForcedUpdateMode.None, CheckWithBuild("nightly"));
        Assert.Single(tuning.Log.Errors);
    }

    private static ForcedUpdateMode CheckWithBuild(string build)
    {
        // Replaces the shipped runtime configuration, so the outcome does not depend on the build
        // number in the content folder.
        Content.Folder.Override("data/runtime-config.json", Json.Write(new RuntimeConfig(build, "")));
        Shared.Set(new GameAnalyticsService());
        return new ForcedUpdateService().CheckForcedUpdateModeOnStartup();
    }
}
