using System.Net.NetworkInformation;

namespace VelvetChair.Desktop;

/// <summary>
/// Whether the computer is connected, as the system last said. Listing the network interfaces takes a good part of a
/// millisecond and allocates tens of kilobytes, too much for a question asked every frame, so it is asked again only when
/// the system reports a change.
/// </summary>
internal sealed class NetworkWatch
{
    private volatile bool _isOnline;
    private readonly bool _isWatching;

    public NetworkWatch()
    {
        try
        {
            NetworkChange.NetworkAddressChanged += (_, _) => Refresh();
            NetworkChange.NetworkAvailabilityChanged += (_, _) => Refresh();
            _isWatching = true;
        }
        catch (Exception exception) when (exception is NetworkInformationException or PlatformNotSupportedException)
        {
            Log.Warning($"The system does not report network changes, so the connection is asked about each time: {exception.Message}");
        }

        Refresh();
    }

    public bool IsOnline => _isWatching ? _isOnline : NetworkInterface.GetIsNetworkAvailable();

    private void Refresh() => _isOnline = NetworkInterface.GetIsNetworkAvailable();
}
