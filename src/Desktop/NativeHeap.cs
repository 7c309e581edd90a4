using System.Runtime.InteropServices;

namespace VelvetChair.Desktop;

/// <summary>
/// The C library's heap, where the pictures' pixels and the driver's textures live. On Linux each drawing thread would
/// otherwise keep an arena of its own, and freed pages would stay with the process until the heap's top was free.
/// </summary>
internal static partial class NativeHeap
{
    private const string CLibrary = "libc.so.6";
    private const int TrimThreshold = -1;
    private const int ArenaLimit = -8;
    private const int Arenas = 2;
    private const int MapThreshold = -3;

    // Blocks this large, such as a salon's floors and walls, are mapped on their own and go back to the system when freed.
    // Left to itself, the C library raises this size as it frees large blocks, and those made after that stay with the
    // process when given back, until the heap is next trimmed.
    private const int MappedAlone = 1 << 20;

    // Fixing the size above also fixes how much free space at the top of a heap is given back on the spot, at 128 KB,
    // which a frame's own buffers pass many times over: the heap shrank and grew again some 45 times a frame, each time
    // touching fresh pages. What a frame frees now stays for the next, and the trims after pictures are given back still
    // return it.
    private const int KeptAtTop = 16 << 20;

    private static readonly bool Present = OperatingSystem.IsLinux() && Probe();

    /// <summary>
    /// As the program starts, before the runtime's threads have given themselves arenas: the C library settles on how
    /// many arenas there may be once there are eight of them, and would not hear of a limit after that.
    /// </summary>
    [System.Runtime.CompilerServices.ModuleInitializer]
    public static void Configure()
    {
        if (!Present)
            return;

        _ = SetOption(ArenaLimit, Arenas);
        _ = SetOption(MapThreshold, MappedAlone);
        _ = SetOption(TrimThreshold, KeptAtTop);
    }

    /// <summary>Gives back to the system the pages that are free in every arena.</summary>
    public static void Trim()
    {
        if (Present)
            _ = TrimArenas(0);
    }

    // Another C library than glibc has neither call, and needs neither.
    private static bool Probe()
    {
        try
        {
            return TrimArenas(0) >= 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport(CLibrary, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport(CLibrary, EntryPoint = "malloc_trim")]
    private static partial int TrimArenas(nuint keep);
}
