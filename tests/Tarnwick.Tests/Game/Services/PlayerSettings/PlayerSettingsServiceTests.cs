/*
 * Checks that the player's settings survive reading, damage and failed writes, above all the list
 * of owned purchases. Each test puts a text into the in-memory files of a headless engine, starts
 * the service, and compares the shared settings and the files afterwards.
 */
namespace Tarnwick.Tests;

public sealed class PlayerSettingsServiceTests
{
    private const string File = PlayerSettingsService.PathToSettingsFile;

    /// <summary>
    /// Compared character for character with what the service writes, so the order of the fields
    /// and the lack of spaces matter. Item 100 is read as NoAds.
    /// </summary>
    private const string Owner =
        """{"IsSoundsOn":false,"IsMusicOn":true,"IsVibrationOn":true,"IsNotificationsEnable":false,"IsRateUsAvailable":true,"""
        + """
          "ProductIdsToRestore":[],"OpenedShopItems":[100],"FreeOpenedShopItemsTime":{"SmallBundle":"2026-03-04T05:06:07Z"}}
          """;

    private static SettingsData Settings => Shared<SettingsData>.Get();

    [Fact]
    public void The_file_is_written_back_as_it_was_read()
    {
        using var game = new HeadlessEngine(new() { Files = new() { [File] = Owner } });
        var service = Started();
        // Emptied so that the text found at the end can only come from the shutdown.
        game.Files[File] = null;

        service.Shutdown();

        Assert.Equal([ShopItemType.NoAds], Settings.OpenedShopItems);
        Assert.Equal(Owner, game.Files[File]);
    }

    /// <summary>
    /// A null list leaves an empty list, not null. JSON cut short is dropped as a whole: its
    /// IsMusicOn is false before the cut, yet the default true stays.
    /// </summary>
    [Theory]
    [InlineData(null, true, "There is no settings file")]
    [InlineData("""{"IsMusicOn":false,"OpenedShopItems":null}""", false, "Settings file loaded")]
    [InlineData("null", true, "Settings file loaded")]
    [InlineData("""{"IsMusicOn":false,""", true, "Can't read settings file. ")]
    public void What_the_file_does_not_say_keeps_its_default(string? text, bool isMusicOn, string logged)
    {
        using var game = new HeadlessEngine(new() { Files = new() { [File] = text }, ExpectedErrors = ["Can't read"] });

        Started();

        Assert.Equal((true, isMusicOn, 0), (Settings.IsSoundsOn, Settings.IsMusicOn, Settings.OpenedShopItems.Count));
        Assert.Contains(game.Log.Lines, line => line.StartsWith(logged));
        // Whatever the player had must still be on disk, in its place or, when unreadable, under
        // the ".broken" name.
        Assert.Equal(text, game.Files[File] ?? game.Files[File + ".broken"]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_failed_write_leaves_the_owned_purchases_on_disk(int goodOperations)
    {
        using var game = new HeadlessEngine(new() { Files = new() { [File] = Owner }, ExpectedErrors = ["Can't write settings file. "] });
        var service = Started();
        Settings.IsMusicOn = false;
        // With 0 the first file operation of the save fails, with 1 the second, after one has
        // succeeded.
        game.Files.FailOperation(goodOperations);

        service.SaveSettings();

        Assert.Single(game.Log.Errors);
        Assert.Equal(Owner, game.Files[File]);
    }

    private static PlayerSettingsService Started()
    {
        var service = new PlayerSettingsService();
        service.Init();
        return service;
    }
}
