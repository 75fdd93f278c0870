namespace Quarnell.Blocks.Meta;

/// <summary>Keys the flags and the name lists. Save files hold the numbers, so the gap at 4 and 5 stays.</summary>
public enum Nationalities
{
    UNKNOWN = 0,
    FI = 1,
    SE = 2,
    RU = 3,
    US = 6,
    CN = 7,
    DE = 8,
    JP = 9,
    CA = 10,
    KR = 11,
    GB = 12,
    IT = 13,
    BR = 14,
    FR = 15,
}
