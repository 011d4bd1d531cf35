namespace Marrowdeen;

/// <summary>
/// Asks the player, once, to accept the terms and the privacy policy before the first play, where the law asks for such
/// consent: in the European Union, the European Economic Area and the United Kingdom.
/// </summary>
public sealed partial class Agreement : Component
{
    const string AgreementKey = "GamePlayAgreement";

    static readonly HashSet<string> ConsentCountries =
    [
        "AUT", "BEL", "BGR", "HRV", "CYP", "CZE", "DNK", "EST", "FIN", "FRA", "DEU", "GRC", "HUN", "IRL", "ITA", "LVA", "LTU",
        "LUX", "MLT", "NLD", "POL", "PRT", "ROU", "SVK", "SVN", "ESP", "SWE", "ISL", "LIE", "NOR", "GBR",
    ];

    public bool isAgreePrivacy, isAgreeService;

    public event Action? OnComplete;

    public static bool HasAgreed => SecurityPlayerPrefs.GetInt(AgreementKey) == 1;

    /// <summary>The panel waits on the title for the player's answer.</summary>
    public static bool IsShown => Scene.Find<Agreement>() is { Node.ActiveInHierarchy: true };

    /// <summary>Whether the panel is due: the player is in one of those countries and has not accepted yet.</summary>
    public static bool IsAskedFor(string country) => !HasAgreed && ConsentCountries.Contains(country.ToUpperInvariant());

    public void Init(Action? onComplete)
    {
        if (HasAgreed)
        {
            onComplete?.Invoke();
            return;
        }
        (isAgreePrivacy, isAgreeService) = (false, false);
        PrivacyCheck.Active = ServiceCheck.Active = false;
        ButtonCover.Active = true;
        Active = true;
        if (onComplete is not null)
            OnComplete += onComplete;
    }

    public void OnClickAgreePrivacy()
    {
        isAgreePrivacy = !isAgreePrivacy;
        PrivacyCheck.Active = isAgreePrivacy;
        Sfx.Play("button_click");
        CheckContinue();
    }

    public void OnClickAgreeService()
    {
        isAgreeService = !isAgreeService;
        ServiceCheck.Active = isAgreeService;
        Sfx.Play("button_click");
        CheckContinue();
    }

    public void CheckContinue() => ButtonCover.Active = !(isAgreePrivacy && isAgreeService);

    public void OnClickContinue()
    {
        SecurityPlayerPrefs.SetInt(AgreementKey, 1);
        Active = false;
        var complete = OnComplete;
        OnComplete = null;
        complete?.Invoke();
    }

    public void ReadPrivacy() => Popup_Manager.Open(Popups.Privacy);

    public void ReadTerms() => Popup_Manager.Open(Popups.Terms);
}
