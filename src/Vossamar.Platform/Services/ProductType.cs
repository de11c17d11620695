/*
 * Says which kind of product a ProductDefinition asks for.
 */
namespace Vossamar.Platform;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
