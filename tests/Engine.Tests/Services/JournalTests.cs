/*
 * Writes far more lines than a small journal may hold and checks that two files within the cap
 * remain, which together hold the newest lines without a gap.
 */
namespace VelvetChair.Engine.Tests;

public sealed class JournalTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velvet-journal-" + Path.GetRandomFileName());

    public void Dispose()
    {
        // The folder is missing if a test fails before the journal has made it.
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_long_run_keeps_the_newest_lines_within_the_cap_and_one_previous_file()
    {
        var journal = new Journal(_folder, "records", cap: 100);

        foreach (var line in Enumerable.Range(0, 1000).Select(index => $"{{\"line\":{index}}}"))
            journal.Append(line);
        journal.Flush();

        Assert.Equal(["records.jsonl", "records.previous.jsonl"], Directory.GetFiles(_folder).Select(Path.GetFileName).Order());
        // The cap counts bytes for each file on its own, so the two together may exceed it.
        Assert.All(Directory.GetFiles(_folder), file => Assert.InRange(new FileInfo(file).Length, 1, 100));
        var kept = File.ReadAllLines(journal.PreviousPath!).Concat(File.ReadAllLines(journal.Path!)).ToArray();
        // Older file first, the numbers must run unbroken to 999. With 12 lines kept, they would
        // be 988 to 999.
        Assert.Equal(Enumerable.Range(1000 - kept.Length, kept.Length).Select(index => $"{{\"line\":{index}}}"), kept);
    }
}
