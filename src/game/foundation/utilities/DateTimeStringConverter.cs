using System.Globalization;

namespace Quarnell.Blocks.CommonUtils;

public static class DateTimeStringConverter
{
    public static string DateTimeToString(DateTime dateTime) => dateTime.ToString(CultureInfo.CurrentCulture);

    /// <summary>A text that is marked as UTC comes back in the device's local time.</summary>
    public static DateTime StringToDateTime(string dateString) => DateTime.Parse(dateString, CultureInfo.CurrentCulture);
}
