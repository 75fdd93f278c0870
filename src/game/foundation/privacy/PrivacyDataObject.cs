namespace Quarnell.Blocks.Privacy;

public sealed class PrivacyDataObject
{
    public string PseudoAnonymousAnalyticsId = "anon";
    public bool TOSAgreed;
    public bool ConsentAsked;

    /// <summary>Consent to tracking, which is not the same as having accepted the terms.</summary>
    public bool ConsentGiven;
}
