namespace VelvetChair.Game.Frame;

/// <summary>The one owner of the save document: loads it on first use and rewrites its preference after every change.</summary>
public static class StorageSynqProvider
{
    public const string PreferenceKey = "json.storage";

    public static Storage Storage => Runtime.Local<State>().Document ??= Initialize();

    public static string GetStorageJson() => Storage.ToJson();

    /// <summary>
    /// Holds the rewrites back until the scope ends, so that a grant and the mark that it was given reach the disk together.
    /// </summary>
    public static IDisposable Together()
    {
        var state = Runtime.Local<State>();
        state.Holds++;
        return Disposable.Create(state, static held =>
        {
            if (--held.Holds == 0 && held.Changed)
                Rewrite();
        });
    }

    /// <summary>Replaces the whole document, as when a copy comes from the server.</summary>
    public static void FillPrefsFromStorage(Storage newStorage)
    {
        var state = Runtime.Local<State>();

        // Loaded even now, because loading is what subscribes to the changes.
        state.Document ??= Initialize();
        state.Document = newStorage;
        Rewrite();
        Preferences.Flush();
        Broker.Publish(new StorageReplacedMessage());
    }

    private static Storage Initialize()
    {
        Broker.Receive<PrefsChangedMessage<float>>().Subscribe(Rewrite);
        Broker.Receive<PrefsChangedMessage<int>>().Subscribe(Rewrite);
        Broker.Receive<PrefsChangedMessage<string>>().Subscribe(Rewrite);
        Broker.Receive<ApplicationQuitMessage>().Subscribe(_ => Preferences.Flush());
        Broker.Receive<ServerGamesavesListReceivedMessage>().Subscribe(message => OfferOrUpload(message.save));
        Broker.Receive<FlowEvent>().IsEqual(FlowEvent.Exit).Subscribe(_ => Broker.Publish(new StorageUploadRequest()));

        var json = Preferences.GetString(PreferenceKey);
        if (json.Length > 0)
            return Storage.FromJson(json) ?? Recover(json);

        // A value of another kind is a document spoilt, not a document missing.
        return Preferences.GetNonText(PreferenceKey) is { } other ? Recover(other) : new Storage();
    }

    private static void OfferOrUpload(Gamesave? save)
    {
        if (save?.Storage is not { } document)
        {
            Broker.Publish(new StorageUploadRequest());
            return;
        }

        Broker.Publish(new StorageSynchQuestionRequest(save));
        Broker.Receive<StorageReplaceRequest>().SubscribeOnce(_ => FillPrefsFromStorage(document));
    }

    private static Storage Recover(string unreadable)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => $"{PreferenceKey}.damaged-{n}")
            .First(key => !Preferences.HasKey(key));
        var lastGood = Storage.FromJson(Preferences.GetPreviousString(PreferenceKey));
        var document = lastGood ?? new Storage();
        Preferences.SetString(aside, unreadable);
        Preferences.SetString(PreferenceKey, document.ToJson());
        var replacement = lastGood is null ? "a fresh" : "the last good";
        Log.Error($"The save document is unreadable and was kept as \"{aside}\"; {replacement} one is used.");
        return document;
    }

    private static void Rewrite()
    {
        var state = Runtime.Local<State>();
        state.Changed = state.Holds > 0;
        if (!state.Changed)
            Preferences.SetString(PreferenceKey, GetStorageJson());
    }

    private sealed class State
    {
        public Storage? Document;
        public int Holds;
        public bool Changed;
    }
}
