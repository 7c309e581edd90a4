namespace VelvetChair.Game.Frame;

/// <summary>A stand-in for both social clients: the player picks a demo account or cancels. No real service is asked.</summary>
public sealed class DemoAccountChooser : Component, IFacebookClient, IGoogleClient
{
    public Node window = null!;

    private Action<string?>? _answer;
    private GoogleUser? _googleUser;

    public void LogInWithReadPermissions(string[] permissions, Action<FacebookLoginResult?> callback) =>
        Ask(account => callback(account is null
            ? new FacebookLoginResult(Cancelled: true)
            : new FacebookLoginResult(RawResult: $$"""{"user_id":"demo-f-{{account}}"}""")));

    public void SignIn(GoogleConfiguration configuration, Action<GoogleUser?> completed) =>
        Ask(account => completed(_googleUser = account is null ? null : new GoogleUser($"demo-g-{account}")));

    public void SignInSilently(GoogleConfiguration configuration, Action<GoogleUser?> completed) => completed(_googleUser);

    public void SignOut() => _googleUser = null;

    public void Disconnect() => SignOut();

    /// <summary>Answers with an account, or with null to cancel.</summary>
    public void Choose(string? account)
    {
        var answer = _answer;
        _answer = null;
        window.Active = false;
        answer?.Invoke(account);
    }

    private void Ask(Action<string?> answer)
    {
        _answer = answer;
        window.Active = true;
    }
}
