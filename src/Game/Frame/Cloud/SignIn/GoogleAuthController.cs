/*
 * Passes sign-in calls on to the client with one shared completion handler, which reports the user
 * and whether there is one. Only OnSignIn registers a receiver; the silent and games sign-ins
 * answer to the one it left.
 */
namespace VelvetChair.Game.Frame;

/// <summary>Drives the Google sign-in client and hands each answer to whoever last asked.</summary>
public sealed class GoogleAuthController(IGoogleClient client) : Component
{
    /// <summary>
    /// Stays set after an answer; while it is null, answers are dropped.
    /// </summary>
    private Action<GoogleUser?, bool>? _responseAction;

    private static GoogleConfiguration Configuration => new(Application.Settings["GoogleWebClientId"] ?? "");

    public void OnSignIn(Action<GoogleUser?, bool> responseAction)
    {
        // Stored before the call, since a client may answer before SignIn returns.
        _responseAction = responseAction;
        client.SignIn(Configuration, OnAuthenticationFinished);
    }

    public void OnSignInSilently() => client.SignInSilently(Configuration, OnAuthenticationFinished);

    public void OnGamesSignIn() =>
        client.SignIn(Configuration with { UseGameSignIn = true, RequestIdToken = false }, OnAuthenticationFinished);

    public void OnSignOut() => client.SignOut();

    public void OnDisconnect() => client.Disconnect();

    private void OnAuthenticationFinished(GoogleUser? user) => _responseAction?.Invoke(user, user is not null);
}
