/*
 * Shows one of four states, each a fixed combination of visible nodes set by SetState. A click
 * switches to Loading and asks a social client for a user id, which SignIn publishes as a login
 * request. From then on the popup only reacts to broker messages: a question about which save to
 * keep, a finished replacement or upload, or a failed request.
 */
namespace VelvetChair.Game.Frame;

/// <summary>The account popup: starts a social sign-in and follows the server's answers.</summary>
public sealed class LoginPopup : Component
{
    public IFacebookClient facebookClient = null!;
    public GoogleAuthController googleController = null!;
    public Node signInParent = null!;
    public Node notSetUpNote = null!;
    public Node invitation = null!;
    public Node failureNote = null!;
    public Node logInSuccessWindow = null!;
    public Node logInSuccessContinueParent = null!;
    public Node logInSuccessSelectAccParent = null!;
    public Node loadingSplash = null!;
    public Label saveDataText = null!;

    public enum State { Default, Loading, AccountSelection, Continue }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void OnFacebookClicked()
    {
        SetState(State.Loading);
        facebookClient.LogInWithReadPermissions(["public_profile", "email", "user_friends"], OnFBLoginResponse);
    }

    public void OnGoogleClicked()
    {
        SetState(State.Loading);
        googleController.OnSignIn(OnGoogleLoginResponse);
    }

    /// <summary>
    /// Leaves the state alone; the popup moves to Continue when StorageReplacedMessage arrives.
    /// </summary>
    public void OnDownloadButtonClick() => Broker.Publish(new StorageReplaceRequest());

    /// <summary>
    /// Sets every node on each call, so no state depends on the one before. It also brings back the
    /// invitation and hides the failure note, so a caller that wants the note must show it
    /// afterwards.
    /// </summary>
    public void SetState(State state)
    {
        // Without a usable server the sign-in buttons stay hidden even in Default, and the note
        // below takes their place.
        signInParent.Active = state == State.Default && ServerInteractionProvider.IsSetUp;
        notSetUpNote.Active = !ServerInteractionProvider.IsSetUp;
        (invitation.Active, failureNote.Active) = (true, false);
        loadingSplash.Active = state == State.Loading;
        logInSuccessWindow.Active = state is State.AccountSelection or State.Continue;
        logInSuccessContinueParent.Active = state == State.Continue;
        logInSuccessSelectAccParent.Active = state == State.AccountSelection;
    }

    protected override void OnCreate()
    {
        Hide();
        Broker.Receive<StorageSynchQuestionRequest>().Subscribe(OnStorageSynchQuestionRequest).AddTo(this);
        Broker.Receive<StorageReplacedMessage>().Subscribe(OnStorageSynchedMessage).AddTo(this);
        Broker.Receive<StorageUploadedMessage>().Subscribe(OnStorageSynchedMessage).AddTo(this);
        Broker.Receive<ServerRequestFailedMessage>().Subscribe(OnServerRequestFailedMessage).AddTo(this);
    }

    /// <summary>
    /// Each reopening starts from Default, clearing a failure note or success window left from last
    /// time.
    /// </summary>
    protected override void OnEnable() => SetState(State.Default);

    private void OnFBLoginResponse(FacebookLoginResult? result)
    {
        // Only the error text is logged, not RawResult, which holds the user id that signs the
        // player in.
        if (!string.IsNullOrEmpty(result?.Error))
            Log.Error(result.Error);

        // A null result fails this pattern too, so RawResult is read only from a log-in that was
        // neither cancelled nor in error.
        var isSignedIn = result is { Error: null or "", Cancelled: false };
        SignIn(Social.Facebook, isSignedIn ? ServerJson.Read<FacebookUser>(result!.RawResult)?.user_id : null);
    }

    private void OnGoogleLoginResponse(GoogleUser? user, bool success) => SignIn(Social.Google, success ? user?.UserId : null);

    private void SignIn(Social social, string? userId)
    {
        // A cancelled or failed log-in, or an answer without a user id, returns to the buttons
        // with no failure note. Otherwise the popup stays in Loading until a server message
        // arrives.
        if (string.IsNullOrEmpty(userId))
            SetState(State.Default);
        else
            Broker.Publish(new ServerLoginRequest(social, userId));
    }

    private void OnStorageSynchQuestionRequest(StorageSynchQuestionRequest message)
    {
        SetState(State.AccountSelection);
        saveDataText.Text = $"{message.save.Storage?.deviceModel}\n{message.save.saveTime}";
    }

    /// <summary>
    /// Taking the server's save and uploading the local one both end here.
    /// </summary>
    private void OnStorageSynchedMessage() => SetState(State.Continue);

    private void OnServerRequestFailedMessage()
    {
        // Has to come first, because SetState would hide the failure note again.
        SetState(State.Default);
        (invitation.Active, failureNote.Active) = (false, true);
    }

    private sealed record FacebookUser(string? user_id);
}
