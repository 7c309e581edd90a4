namespace VelvetChair.Tools;

/// <summary>A data folder for one measured run, so that the developer's own save is left alone.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("velvet-chair-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
