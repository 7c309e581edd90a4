/*
 * Runs the sign-in as a chain of requests, each posted from the answer to the one before:
 * auth.sign, account.find, account.merge if an account was found, then gamestate.list. The chain
 * ends by publishing the save it found, or through the connection's Fail, which publishes
 * ServerRequestFailedMessage. Uploads are separate requests that depend on what the chain left
 * behind: the token in the connection and the last downloaded save.
 */
namespace VelvetChair.Game.Frame;

/// <summary>Signs the player in to the game server, finds the save kept there, and uploads the local one.</summary>
public sealed class ServerInteractionProvider
{
    private readonly ServerConnection _server;
    /// <summary>
    /// Decides whether an upload creates a save, overwrites one or is dropped.
    /// </summary>
    private Gamesave? _lastDownloadedSave;

    public ServerInteractionProvider(Updater updater)
    {
        _server = new ServerConnection(updater);
        Broker.Receive<ServerLoginRequest>().Subscribe(OnServerLoginRequest);
        Broker.Receive<StorageUploadRequest>().Subscribe(OnStorageUploadRequest);
        if (ServerConnection.Address.Length > 0 && !IsSetUp)
            Log.Warning("The server setting is ignored: it must be an https address, or an http address of this machine.");
    }

    public static bool IsSetUp => ServerConnection.Endpoint is not null;

    /// <summary>
    /// The key serves as the parameter name for the social user id in auth.sign, account.find and
    /// account.merge alike.
    /// </summary>
    public static string GetSocialKey(Social social) => social switch
    {
        Social.Facebook => "facebook_id",
        Social.Google => "google_id",
        Social.Apple => "apple_id",
        _ => "",
    };

    private void OnServerLoginRequest(ServerLoginRequest request)
    {
        // Must precede the post, which logs the request body with the known secrets masked.
        _server.KeepSecret(request.token);
        PostAuth(GetSocialKey(request.social), request.token);
    }

    private void OnStorageUploadRequest(StorageUploadRequest request)
    {
        // Before a sign-in the request is dropped silently: neither an uploaded nor a failed
        // message follows.
        if (string.IsNullOrEmpty(_server.CurrentToken))
            return;

        // Another device's save that the player has not taken is never written over.
        if (_lastDownloadedSave?.Storage is not { } downloaded)
            PostGameSave("");
        else if (downloaded.deviceId == StorageSynqProvider.Storage.deviceId)
            PostGameSave(_lastDownloadedSave.uuid ?? "");
    }

    private void PostAuth(string socialKey, string token) => _server.Post<AuthResponse>(
        new PostRequest("auth.sign", ("device_id", Storage.ThisDeviceId), (socialKey, token)),
        answer =>
        {
            if (FailedWith(answer.error) || Lacks(answer.result?.token, "token"))
                return;

            // Set before the next post, because the connection reads it when it builds the
            // Authorization header.
            _server.CurrentToken = answer.result!.token;
            Broker.Publish(new ServerLoginSuccessMessage());
            PostAccountFind(socialKey, token);
        });

    private void PostAccountFind(string socialKey, string token) =>
        _server.Post<AccountFindResponse>(new PostRequest("account.find", (socialKey, token)), answer =>
        {
            // Unlike in the other answers, an error here does not end the chain, whatever its
            // code: the merge is skipped and the list is asked for directly.
            if (answer.error is not null)
                PostGamesList();
            else if (!Lacks(answer.result?.uuid, "uuid"))
                PostAccountMerge(answer.result!.uuid!, socialKey, token);
        });

    private void PostAccountMerge(string uuid, string socialKey, string token) =>
        _server.Post<AccountMergeResponse>(new PostRequest("account.merge", ("uuid", uuid), (socialKey, token)), answer =>
        {
            // A refused merge keeps the previous save, and the chain goes on to the list either
            // way.
            if (answer.error is null or { code: 0 })
                _lastDownloadedSave = answer.result?.game_states?.FirstOrDefault();
            PostGamesList();
        });

    private void PostGamesList() => _server.Post<GamesListResponse>(new PostRequest("gamestate.list"), answer =>
    {
        // The last entry replaces whatever the merge stored; an empty or absent list leaves null,
        // which is published as no save.
        _lastDownloadedSave = answer.result?.LastOrDefault();
        // Text that does not parse as a save fails the chain, whereas a save with empty data is
        // still published.
        if (_lastDownloadedSave is { data.Length: > 0, Storage: null })
            _server.Fail("The save on the server is not a save document.");
        else
            Broker.Publish(new ServerGamesavesListReceivedMessage(_lastDownloadedSave));
    });

    private void PostGameSave(string uuid) => _server.Post<GameSaveResponse>(
        new PostRequest("gamestate.save", ("data", StorageSynqProvider.GetStorageJson()), ("uuid", uuid)),
        answer =>
        {
            if (!FailedWith(answer.error))
                Broker.Publish(new StorageUploadedMessage());
        });

    private bool FailedWith(Error? error)
    {
        // An error object with code 0 counts as success; any other code is reported once here, so
        // callers only return.
        if (error is null or { code: 0 })
            return false;
        _server.Fail($"{error.code} {error.message}");
        return true;
    }

    private bool Lacks(string? member, string name)
    {
        if (!string.IsNullOrEmpty(member))
            return false;
        _server.Fail($"The server's answer has no {name}.");
        return true;
    }
}
