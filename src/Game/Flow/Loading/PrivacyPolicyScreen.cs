namespace VelvetChair.Game.Flow;

/// <summary>
/// The consent panel of the loading screen. The two addresses are settings; by default they open pages that ship with the game.
/// </summary>
public sealed class PrivacyPolicyScreen : Component
{
    public static string policyURL => Application.Settings["PolicyUrl"] ?? "Pages/privacy.html";

    public static string termsURL => Application.Settings["TermsUrl"] ?? "Pages/terms.html";

    public void OnPrivacyPolicyClicked() => Application.Device.OpenUrl(policyURL);

    public void OnTermsAndConditionsClicked() => Application.Device.OpenUrl(termsURL);

    public void OnAcceptClicked()
    {
        new LicenceData().IsLicenceAccepted = true;
        Node.Active = false;
    }
}

/// <summary>Whether the player has accepted the privacy policy and the terms.</summary>
public sealed class LicenceData
{
    private const string Item = "is_licence_accepted";

    private readonly PrefsIntStorage<string> _storage = new("licence_data");

    public bool IsLicenceAccepted
    {
        get => _storage[Item] == 1;
        set => _storage[Item] = value ? 1 : 0;
    }
}
