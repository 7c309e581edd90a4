/*
 * Carries out the file steps behind a replacement that survives a power cut: WriteFlushed fills a
 * temporary file, Rename puts it over the real one, and FlushFolder makes the new name last. The
 * order matters, since a name must not reach the disk before its bytes. Access denials and failed
 * native calls are turned into IOException, the one type that PreferenceFile and PreferenceStore
 * catch.
 */
using System.Runtime.InteropServices;

namespace VelvetChair.Engine.Storage;

/// <summary>A folder on the disk, created when it is first written to.</summary>
public sealed class DataFolder(string path) : IDataFolder
{
    private const uint ReplaceExisting = 0x1;
    /// <summary>
    /// Makes MoveFileEx return only once the move is on the disk, which is why FlushFolder has
    /// nothing to do on Windows.
    /// </summary>
    private const uint WriteThrough = 0x8;

    // EINVAL and the numbers of ENOTSUP.
    private static readonly int[] CannotFlushFolders = OperatingSystem.IsMacOS() ? [22, 45, 102] : [22, 95];

    /// <summary>
    /// Only a missing file or folder gives null. A denied or failed read must throw, because
    /// PreferenceFile takes null as leave to start afresh under that name.
    /// </summary>
    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(path, name));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException(e.Message, e);
        }
    }

    public void WriteFlushed(string name, byte[] bytes) => Change(() =>
    {
        Directory.CreateDirectory(path);
        using var file = new FileStream(Path.Combine(path, name), FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        // A plain flush would leave the bytes in the system's cache, where a power cut after the
        // rename could lose them.
        file.Flush(flushToDisk: true);
    });

    public void Rename(string from, string to) => Change(() =>
    {
        var (source, target) = (Path.Combine(path, from), Path.Combine(path, to));

        // Windows has no handle on a folder to flush, but writes a rename through when asked to.
        if (!OperatingSystem.IsWindows())
            File.Move(source, target, overwrite: true);
        else if (!MoveFileEx(source, target, ReplaceExisting | WriteThrough))
            throw new IOException($"'{from}' could not be renamed: {Marshal.GetLastPInvokeErrorMessage()}");
    });

    public void FlushFolder()
    {
        if (OperatingSystem.IsWindows())
            return;

        // Flags of 0 open the folder read-only, which is enough for fsync.
        var folder = Open(path, flags: 0);
        if (folder < 0)
            throw new IOException($"The folder cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}");
        var flushed = Fsync(folder) == 0;
        // Read before Close, which sets the last error anew and would hide why fsync failed. Error
        // 22 is then let pass, while 5 throws.
        var (error, cause) = (Marshal.GetLastPInvokeError(), Marshal.GetLastPInvokeErrorMessage());
        _ = Close(folder);

        // Some file systems cannot flush a folder at all; the rename stands, as it would anywhere else.
        if (!flushed && !CannotFlushFolders.Contains(error))
            throw new IOException($"The folder cannot be flushed: {cause}");
    }

    /// <summary>
    /// UnauthorizedAccessException does not derive from IOException, so without this wrapper a
    /// denied write would escape the store's retry.
    /// </summary>
    private static void Change(Action change)
    {
        try
        {
            change();
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException(e.Message, e);
        }
    }

    /// <summary>
    /// SetLastError keeps errno for GetLastPInvokeError; without it the cause would be lost.
    /// </summary>
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);

    [DllImport("kernel32", EntryPoint = "MoveFileExW", SetLastError = true, CharSet = CharSet.Unicode)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool MoveFileEx(string from, string to, uint flags);
}
