using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using SDL;

namespace VelvetChair.Desktop;

/// <summary>The computer that the game runs on.</summary>
internal sealed class DesktopDevice(string dataFolder, PictureShake shake) : IDevice
{
    private NetworkWatch? _network;

    public string Model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    /// <summary>Random, and kept in the data folder: it says nothing about the computer or its owner.</summary>
    public string Id => field ??= LoadOrCreateId();

    public CultureInfo Culture => CultureInfo.CurrentUICulture;

    /// <summary>Watched from the first question on, which comes from the running game.</summary>
    public bool IsOnline => (_network ??= new NetworkWatch()).IsOnline;

    public bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    public void OpenUrl(string address)
    {
        if (Resolve(address) is not { } uri)
            Log.Warning($"'{address}' is neither a web address nor a page of the game.");
        else if (!SDL3.SDL_OpenURL(uri.AbsoluteUri))
            Log.Warning($"Could not open '{address}': {SDL3.SDL_GetError()}");
    }

    public void Vibrate() => shake.Start();

    public string NewSecret() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    private static Uri? Resolve(string address)
    {
        if (ContentFiles.Shipped.Exists(address))
            return new Uri(Path.Combine(ContentFiles.ShippedFolder, address));
        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
    }

    private string LoadOrCreateId()
    {
        var path = Path.Combine(dataFolder, "device-id");
        var id = Guid.NewGuid();
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                id = stored;
            else
                File.WriteAllText(path, id.ToString("N"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The device's identifier lasts for this run only: {exception.Message}");
        }

        return id.ToString("N");
    }
}
