/*
 * Sorts a payout by kind, beside its subtype and quantity.
 */
namespace Quarnell.Engine;

public enum PayoutType
{
    Other,
    Currency,
    Item,
    Resource,
}
