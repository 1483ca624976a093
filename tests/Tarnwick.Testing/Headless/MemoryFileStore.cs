using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Tarnwick.Testing;

/// <summary>A data folder in memory that can fail any one operation, or every write. Files are stamped from the game's clock.</summary>
public sealed class MemoryFileStore : IFileStore
{
    // A journal grows in place, as on a disk, and is not copied whole for every line added to it.
    private readonly Dictionary<string, (StringBuilder Text, DateTime Written)> files = [];
    private readonly HeldFlushes held = new();
    private int failingOperation = -1;
    private DateTime lastStamp;

    public DrivenCalendar Calendar { get; init; } = new();

    public string Root => "memory";

    public IReadOnlyCollection<string> Paths => files.Keys;

    public int OperationCount { get; private set; }

    /// <summary>The operation named in <see cref="FailOperation"/> has been reached.</summary>
    public bool HasFailed => failingOperation >= 0 && OperationCount > failingOperation;

    /// <summary>Every change is refused, as in a read-only folder.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>Every write fails as on a full disk, having emptied its file first.</summary>
    public bool IsFull { get; set; }

    /// <summary>Every write goes into its file, but never reaches the disk: what it returns fails, as a disk gone bad answers.</summary>
    public bool IsFlushFailing { get; set; }

    /// <summary>Every write's flush waits for <see cref="AnswerFlushes"/>, as on a slow disk, unless the game waits for it first.
    /// A write that is not held answers those before it, as a disk answers in order.</summary>
    public bool IsFlushHeld { get; set; }

    /// <summary>A file's text, or null. Reading and setting it is not an operation of the game's and never fails.</summary>
    public string? this[string path]
    {
        get => files.TryGetValue(path, out var file) ? file.Text.ToString() : null;
        set
        {
            if (value is null)
                files.Remove(path);
            else
                files[path] = (new StringBuilder(value), Stamp());
        }
    }

    /// <summary>Fails the operation that comes after <paramref name="skip"/> good ones. A failing write leaves half its text.</summary>
    public void FailOperation(int skip) => failingOperation = OperationCount + skip;

    /// <summary>The disk answers every flush that it holds, in the order of the writes.</summary>
    public void AnswerFlushes() => held.AnswerAll();

    /// <summary>The folder and the clock as they are now: what a game killed at this moment would find.</summary>
    public MemoryFileStore Copy()
    {
        var calendar = new DrivenCalendar { UtcNow = Calendar.UtcNow, Zone = Calendar.Zone };
        var copy = new MemoryFileStore { Calendar = calendar, lastStamp = lastStamp };
        foreach (var (path, (text, written)) in files)
            copy.files[path] = (new StringBuilder(text.ToString()), written);
        return copy;
    }

    public bool Exists(string path)
    {
        Operate(path);
        return files.ContainsKey(path);
    }

    public long GetLength(string path) => Open(path).Text.Length;

    public DateTime GetLastWriteTimeUtc(string path) => Open(path).Written;

    public string ReadText(string path, long maxBytes)
    {
        var text = Open(path).Text;
        if (text.Length <= maxBytes)
            return text.ToString();

        Move(path, path + FileStoreExtensions.SetAsideSuffix);
        Log.Warning($"{path} holds {text.Length} bytes, more than such a file ever does ({maxBytes}); it is set aside.");
        throw new FileNotFoundException($"{path} is too long, and is set aside unread.", path);
    }

    public DiskWrite WriteText(string path, string text)
    {
        Write(path, text, isAppended: false);
        var isFailing = IsFlushFailing;
        void Answer()
        {
            if (isFailing)
                throw new IOException($"{path} did not reach the disk.");
        }

        var flush = Task.Factory.StartNew(Answer, CancellationToken.None, TaskCreationOptions.None, held);
        if (!IsFlushHeld)
            held.AnswerAll();
        return new DiskWrite(flush);
    }

    public void AppendText(string path, string text) => Write(path, text, isAppended: true);

    public void Move(string from, string to)
    {
        RequireWritable(to);
        var file = Open(from);
        files.Remove(from);
        files[to] = file;
    }

    public void Delete(string path)
    {
        RequireWritable(path);
        Operate(path);
        files.Remove(path);
    }

    // A rename in memory is lasting at once; a file's flush is its write's to answer.
    public void Settle()
    {
    }

    private void Write(string path, string text, bool isAppended)
    {
        RequireWritable(path);
        var kept = isAppended && files.TryGetValue(path, out var file) ? file.Text : new StringBuilder();
        if (isAppended && kept.Length > 0 && kept[^1] != '\n')
            kept.Append('\n');
        if (IsFull)
        {
            files[path] = (kept, Stamp());
            throw new IOException($"No space is left for {path}.");
        }

        files[path] = (kept.Append(OperationCount == failingOperation ? text[..(text.Length / 2)] : text), Stamp());
        Operate(path);
    }

    private (StringBuilder Text, DateTime Written) Open(string path)
    {
        Operate(path);
        return files.TryGetValue(path, out var file) ? file : throw new FileNotFoundException($"No file {path}.", path);
    }

    private void Operate(string path)
    {
        if (OperationCount++ == failingOperation)
            throw new IOException($"Injected failure at {path}.");
    }

    private void RequireWritable(string path)
    {
        if (IsReadOnly)
            throw new UnauthorizedAccessException($"The folder of {path} is read-only.");
    }

    // The clock stands still within a frame, yet two writes in one frame must keep their order, as on a real disk.
    private DateTime Stamp()
    {
        var now = Calendar.UtcNow;
        return lastStamp = now <= lastStamp && lastStamp - now < TimeSpan.FromMilliseconds(1) ? lastStamp.AddTicks(1) : now;
    }

    /// <summary>Flushes that run when the disk answers, or at once on a thread that waits for one, as a disk answers in the end.</summary>
    private sealed class HeldFlushes : TaskScheduler
    {
        private readonly List<Task> flushes = [];

        public void AnswerAll()
        {
            foreach (var flush in flushes.ToArray())
                TryExecuteTaskInline(flush, taskWasPreviouslyQueued: true);
        }

        protected override void QueueTask(Task task) => flushes.Add(task);

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryDequeue(task) && TryExecuteTask(task);

        protected override bool TryDequeue(Task task) => flushes.Remove(task);

        protected override IEnumerable<Task> GetScheduledTasks() => flushes;
    }
}
