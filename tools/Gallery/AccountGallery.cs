/*
 * Takes one game from the main screen through the account popup's states, where each shot depends
 * on the taps and messages before it.
 */
namespace VelvetChair.Tools;

/// <summary>Every state of the account popup.</summary>
internal sealed class AccountGallery : IGallerySection
{
    public void Shoot(Gallery gallery)
    {
        using var game = gallery.AtMain();
        game.Tap("Settings");
        game.Tap("Account.Open");
        gallery.Shot(game, "account-not-set-up");

        // Nothing is sent: the demo sign-in is cancelled, and the server's messages are played by hand.
        game.Tap("Close");
        // The setting changes while the popup is closed, and opening it again gives the sign-in
        // shot.
        Application.Settings["Server"] = "https://server.invalid";
        game.Tap("Account.Open");
        gallery.Shot(game, "account-sign-in");
        Broker.Publish(new ServerRequestFailedMessage());
        gallery.Shot(game, "account-failed");
        game.Tap("Google");
        gallery.Shot(game, "account-demo-sign-in");
        game.Tap("Close");
        // No tap leads to this state, so it is set on the popup itself; Single throws unless
        // exactly one popup is found.
        Scene.FindAll<LoginPopup>().Single().SetState(LoginPopup.State.Loading);
        gallery.Shot(game, "account-waiting");
        Broker.Publish(new StorageSynchQuestionRequest(new Gamesave { data = """{"deviceModel":"Laptop"}""", saveTime = "2026-03-01 18:20" }));
        gallery.Shot(game, "account-save-found");
        Broker.Publish(new StorageUploadedMessage());
        gallery.Shot(game, "account-saved");
    }
}
