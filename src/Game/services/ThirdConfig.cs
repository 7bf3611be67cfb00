namespace Game.Services;

/// <summary>
/// Per-installation settings of the outside services. No key, token or application id ships with the game:
/// each comes from the environment of the run (or is set by a test) and is empty otherwise.
/// </summary>
public static class ThirdConfig
{
    public const string ATTRIBUTION_KEY_VARIABLE = "GAME_ATTRIBUTION_KEY";
    public const string SOCIAL_APP_ID_VARIABLE = "GAME_SOCIAL_APP_ID";
    public const string SOCIAL_CLIENT_TOKEN_VARIABLE = "GAME_SOCIAL_CLIENT_TOKEN";
    public const string FEEDBACK_EMAIL_VARIABLE = "GAME_FEEDBACK_EMAIL";
    public const string RATING_URL_VARIABLE = "GAME_RATING_URL";

    private static string? attributionKey;
    private static string? socialAppId;
    private static string? socialClientToken;
    private static string? feedbackEmail;
    private static string? ratingUrl;

    static ThirdConfig() => Singletons.Register(() => attributionKey = socialAppId = socialClientToken = feedbackEmail = ratingUrl = null);

    /// <summary>The install-attribution service's developer key; empty means the service is not started.</summary>
    public static string ATTRIBUTION_KEY
    {
        get => attributionKey ??= Env(ATTRIBUTION_KEY_VARIABLE);
        set => attributionKey = value ?? "";
    }

    public static string SOCIAL_APP_ID
    {
        get => socialAppId ??= Env(SOCIAL_APP_ID_VARIABLE);
        set => socialAppId = value ?? "";
    }

    public static string SOCIAL_CLIENT_TOKEN
    {
        get => socialClientToken ??= Env(SOCIAL_CLIENT_TOKEN_VARIABLE);
        set => socialClientToken = value ?? "";
    }

    /// <summary>The address that receives the players' feedback mails.</summary>
    public static string PLAYER_FEEDBACK_EMAIL_ADDRESS
    {
        get => feedbackEmail ??= Env(FEEDBACK_EMAIL_VARIABLE);
        set => feedbackEmail = value ?? "";
    }

    /// <summary>The page where the player rates the game; empty means the five stars open nothing.</summary>
    public static string RATING_PAGE_URL
    {
        get => ratingUrl ??= Env(RATING_URL_VARIABLE);
        set => ratingUrl = value ?? "";
    }

    private static string Env(string name) => Environment.GetEnvironmentVariable(name)?.Trim() ?? "";
}
