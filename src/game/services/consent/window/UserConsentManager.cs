/*
 * Runs the consent flow around one shared instance, which holds the settings, the texts and the
 * current consent flag. HandleGdpr reads the stored flag, then goes to Decide, either directly or
 * through a routine that waits for the user's country. Decide shows the popup or calls back
 * without it. Accepting a popup that asks for consent ends in SetConsent, which updates both the
 * stored value and the flag. The read-only entry points skip Decide and go straight to
 * ShowGdprScreen.
 */
using _project;

/// <summary>Decides whether the user must be asked for consent, asks, and keeps a consent that was given.</summary>
public sealed class UserConsentManager
{
    public const string StoredConsentKey = "cons";
    public const string GDPRSettingsFileName = "UserConsentSettings";
    public const string GDPRLocalizationFileName = "UserConsentLocalization";
    internal const string LogPrefix = "[Vesk User Consent Manager]";

    public static readonly Version ManagerVersion = new(2, 7, 0);

    private static readonly TimeSpan s_lookupTimeout = TimeSpan.FromSeconds(1);
    private static readonly RunLocal<UserConsentManager?> instance = new(() => null);

    private readonly Scene _project = Engine.Current.Scenes.Project;
    private readonly UserConsentSettings _userConsentSettings = App.Content.Get<UserConsentSettings>(GDPRSettingsFileName);
    private readonly UserConsentLocalization _userConsentLocalization =
        App.Content.Get<UserConsentLocalization>(GDPRLocalizationFileName);
    /// <summary>
    /// False until HandleGdpr reads the stored value or SetConsent runs, so HasUserConsent says
    /// nothing about earlier runs before that.
    /// </summary>
    private bool _hasUserConsent;

    private UserConsentManager()
    {
        _userConsentLocalization.SetLanguage(UserConsentLocalization.GetCurrentLanguage());
        Log.Info($"{LogPrefix} {ManagerVersion.Major}.{ManagerVersion.Minor} version initialized!");
    }

    public static UserConsentManager Instance => instance.Value ??= new UserConsentManager();

    public bool HasUserConsent => _hasUserConsent;

    /// <summary>Calls back once a decision stands: at once, after the country look-up, or when the popup is accepted.</summary>
    public void HandleGdpr(Action? onConfirmed)
    {
        _hasUserConsent = StoredSettings.GetInt(StoredConsentKey) > 0;
        if (_userConsentSettings.ignoreCountry)
            Decide(isRequired: true, onConfirmed);
        else
            _project.Container.Resolve<ProjectRoutinesRunner>().StartRoutine(DecideByCountry(onConfirmed));
    }

    /// <summary>Shows the popup for reading: accepting it stores nothing.</summary>
    public void ShowGdprWithoutConsent() => ShowGdprScreen(onConfirmed: null, ignoreConsent: true);

    /// <summary>
    /// The language stays chosen after the popup closes, because the manager keeps using the same
    /// localization object. An unknown code ends up as English.
    /// </summary>
    public void ShowGdprWithoutConsentWithLanguage(string languageIso)
    {
        _userConsentLocalization.SetLanguage(languageIso);
        ShowGdprWithoutConsent();
    }

    private IEnumerator<Wait> DecideByCountry(Action? onConfirmed)
    {
        var lookup = LookUpCountry();
        // A look-up that failed before it began comes back as a completed task, so there is
        // nothing to wait for.
        if (!lookup.IsCompleted)
            yield return Wait.For(lookup);

        // A failed or cancelled look-up gives an empty code, which the settings treat as an
        // unknown country, so the user is asked rather than passed over.
        var country = lookup.IsCompletedSuccessfully ? lookup.Result : "";
        Decide(_userConsentSettings.IsRequiredToShowForCountryCode(country), onConfirmed);
    }

    /// <summary>
    /// Turns an exception thrown while resolving or calling the service into a failed task, so
    /// DecideByCountry handles it like a look-up that fails later and onConfirmed is not lost.
    /// </summary>
    private Task<string> LookUpCountry()
    {
        try
        {
            var service = _project.Container.Resolve<ICountryLookup>();
            return service.GetCountryCodeAsync(_userConsentSettings.countryEndpoint, s_lookupTimeout);
        }
        catch (Exception exception)
        {
            return Task.FromException<string>(exception);
        }
    }

    /// <summary>
    /// When asking is required and no consent is held, the callback is handed to the popup. With
    /// consent already held, or with asking not required, it runs here.
    /// </summary>
    private void Decide(bool isRequired, Action? onConfirmed)
    {
        if (isRequired && !_hasUserConsent)
        {
            ShowGdprScreen(onConfirmed, ignoreConsent: false);
            return;
        }

        // Consent is set before the callback runs, so a callback that reads HasUserConsent sees
        // the new value.
        if (!isRequired && _userConsentSettings.setConsentEvenIfNotShown)
            SetConsent();
        onConfirmed?.Invoke();
    }

    private void SetConsent()
    {
        StoredSettings.SetInt(StoredConsentKey, 1);
        StoredSettings.Flush();
        _hasUserConsent = true;
    }

    private void ShowGdprScreen(Action? onConfirmed, bool ignoreConsent)
    {
        var (settings, texts) = (_userConsentSettings, _userConsentLocalization);
        // Must come before the texts are fetched below, or the popup would mix in texts that its
        // template cannot draw. English then stays chosen for later popups too.
        if (!settings.popupTemplate.CanDraw(texts))
            texts.SetLanguage(UserConsentLocalization.EnglishIso);

        // Escape may put away what is only read, but must never give consent.
        var popup = ConsentPopup.Build(settings.popupTemplate, acceptsOnEscape: ignoreConsent);
        popup.Initialize(
            Accept,
            texts.GetGDPRHeaderLocalized(),
            texts.GetGDPRDescriptionLocalized(),
            texts.GetGDPRTermsButtonTextLocalized(),
            texts.GetGDPRPrivacyButtonTextLocalized(),
            settings.termsLink,
            settings.privacyLink,
            texts.GetAcceptText(),
            texts.GetIsHindi(),
            texts.IsOverflowRequired(),
            texts.GetIsThai());
        if (onConfirmed is not null)
            popup.AddOnClickListener(onConfirmed);

        var canvas = _project.Root.Add(new Canvas(Layers.Consent).Named("Consent").With(popup.View));
        // The canvas goes only when hiding has finished, not when Accept starts it, so the view
        // still has its canvas while it closes.
        popup.View.HideFinished += canvas.Destroy;
        popup.View.Show();

        void Accept()
        {
            if (!ignoreConsent)
                SetConsent();
            popup.View.Hide();
        }
    }
}
