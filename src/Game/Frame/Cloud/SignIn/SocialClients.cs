namespace VelvetChair.Game.Frame;

/// <summary>How a log-in ended.</summary>
/// <param name="RawResult">A JSON object with the member "user_id". A real one also carries an access token.</param>
public sealed record FacebookLoginResult(string? Error = null, bool Cancelled = false, string RawResult = "");

/// <summary>A log-in answers once, with null when it has no result at all.</summary>
public interface IFacebookClient
{
    void LogInWithReadPermissions(string[] permissions, Action<FacebookLoginResult?> callback);
}

public sealed record GoogleUser(string UserId);

public sealed record GoogleConfiguration(string WebClientId, bool RequestIdToken = true, bool UseGameSignIn = false);

/// <summary>A sign-in answers with the user, or with null when it failed or was cancelled.</summary>
public interface IGoogleClient
{
    void SignIn(GoogleConfiguration configuration, Action<GoogleUser?> completed);

    void SignInSilently(GoogleConfiguration configuration, Action<GoogleUser?> completed);

    void SignOut();

    void Disconnect();
}
