/*
 * Carried by both the registered ProductDefinition and the offered Product.
 */
namespace Quarnell.Engine;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
