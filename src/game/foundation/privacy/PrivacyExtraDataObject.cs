namespace Quarnell.Blocks.Privacy;

public sealed class PrivacyExtraDataObject
{
    public string CountryCode = "none";

    /// <summary>What is reported in place of the country while consent is missing.</summary>
    public string CountryCodeClean => "none";
}
