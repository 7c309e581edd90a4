namespace VelvetChair.Engine.Storage;

/// <summary>The few file operations that saving needs; each throws <see cref="IOException"/> when it fails.</summary>
public interface IDataFolder
{
    /// <summary>The file's bytes, or null only when it is certain that there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Creates or empties the file, and returns once the bytes are on the disk.</summary>
    void WriteFlushed(string name, byte[] bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Rename(string from, string to);

    /// <summary>Returns once the folder's list of names is on the disk, so that a rename outlasts a power cut.</summary>
    void FlushFolder();
}
