namespace Tarnwick.Tests;

/// <summary>The real disk, in a folder of its own.</summary>
public sealed class DiskFileStoreTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tarnwick-files-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    // The disk is waited for on another thread, which must neither swallow a failure nor let a rename overtake the text.
    [Fact]
    public void A_replaced_file_holds_its_new_text_and_a_failing_write_throws_at_the_call()
    {
        using (var files = new DiskFileStore(root))
        {
            files.ReplaceText("a.json", "old");
            files.ReplaceText("a.json", new string('n', 1 << 20));
            files.WriteText("b.json", "b");
            File.CreateSymbolicLink(Path.Combine(root, "full.json"), "/dev/full");

            Assert.True(Assert.ThrowsAny<Exception>(() => files.WriteText("full.json", "x")).IsFileFailure());
            Assert.Equal("b", files.ReadText("b.json"));
        }

        Assert.Equal(1 << 20, File.ReadAllText(Path.Combine(root, "a.json")).Length);
        Assert.False(File.Exists(Path.Combine(root, "a.json.tmp")));
    }
}
