/*
 * Sends and fetches text through the platform's one HttpClient, which is shared and so not
 * disposed of here.
 */
namespace VelvetChair.Engine.Remote;

/// <summary>Plain GET and POST of text.</summary>
public sealed class Http : INetwork
{
    private readonly HttpClient _client = Runtime.Current.Platform.Http.Value;

    /// <summary>The body, whatever the status.</summary>
    public async Task<string> Get(string uri)
    {
        using var response = await _client.GetAsync(uri);
        return await response.Content.ReadAsStringAsync();
    }

    public async Task<bool> Set(string uri, string data)
    {
        using var body = new StringContent(data);
        using var response = await _client.PostAsync(uri, body);
        // Only 200 to 299 count, so a redirect that the client does not follow gives false.
        return response.IsSuccessStatusCode;
    }
}
