namespace VelvetChair.Game.Frame;

/// <summary>
/// A stand-in for both social clients: the player picks a demo account or cancels. No real service is asked. The user id
/// is all that signs a player in, so each installation makes ids of its own: on a shared server, nobody else's are the same.
/// </summary>
public sealed class DemoAccountChooser : Component, IFacebookClient, IGoogleClient
{
    /// <summary>A plain preference, so that a save taken from the server keeps this installation's accounts.</summary>
    public const string InstallationKey = "demo.accounts.installation";

    public Node window = null!;

    private Action<string?>? _answer;
    private GoogleUser? _googleUser;

    public void LogInWithReadPermissions(string[] permissions, Action<FacebookLoginResult?> callback) =>
        Ask(account => callback(account is null
            ? new FacebookLoginResult(Cancelled: true)
            : new FacebookLoginResult(RawResult: $$"""{"user_id":"{{UserId('f', account)}}"}""")));

    public void SignIn(GoogleConfiguration configuration, Action<GoogleUser?> completed) =>
        Ask(account => completed(_googleUser = account is null ? null : new GoogleUser(UserId('g', account))));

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

    /// <summary>The user id of a demo account with a provider's letter, made once for this installation.</summary>
    public static string UserId(char provider, string account) => $"demo-{provider}-{account}-{Installation}";

    private static string Installation
    {
        get
        {
            if (Preferences.GetString(InstallationKey) is { Length: > 0 } made)
                return made;
            var secret = Application.Device.NewSecret();
            Preferences.SetString(InstallationKey, secret);
            return secret;
        }
    }

    private void Ask(Action<string?> answer)
    {
        _answer = answer;
        window.Active = true;
    }
}
