/*
 * Finds the message for an item that was let go and not taken. WhyRefused looks at the placed
 * plates under the item and asks PlateRefusal for each, then falls back to the customers. A null
 * at either level means there is nothing to tell, and the search goes on or ends without a
 * message.
 */
namespace SizzleShift.Game;

// Why the kitchen would not take an item: what a refused drop or tap tells the player.
public partial class FFGameManager
{
    static readonly Refusal BunFirst = new("bun first", "Put a bun on the plate first");
    static readonly Refusal PattyFirst = new("patty first", "The burger needs a patty first");
    static readonly Refusal SausageFirst = new("sausage first", "The hot dog needs a sausage first");
    static readonly Refusal SausageOnBurger = new("sausage on burger", "Sausages go in a hot-dog bun");
    static readonly Refusal PattyOnHotDog = new("patty on hot dog", "Patties go in a burger bun");
    static readonly Refusal ToppingOnHotDog = new("topping on hot dog", "Lettuce, tomato and onion go on burgers");
    static readonly Refusal KetchupOnBurger = new("ketchup on burger", "Ketchup goes on hot dogs");
    static readonly Refusal OnPlateAlready = new("on plate already", "This plate has that already");
    static readonly Refusal NotOrdered = new("not ordered", "This customer did not order that");
    /// <summary>
    /// WhyRefused does not return these four; they are public so that other classes can use them.
    /// </summary>
    public static readonly Refusal PattyGrillsBusy = new("patty grills busy", "Every patty grill is busy");
    public static readonly Refusal SausageGrillsBusy = new("sausage grills busy", "Every hot-dog grill is busy");
    public static readonly Refusal PlateSpotsFull = new("plate spots full", "Every plate spot is taken");
    public static readonly Refusal NoPlateForBun = new("no plate for bun", "A bun needs an empty plate of its kind");

    // A plate the item is over says why first, then a customer; an item let go in the open is no refusal.
    protected override Refusal WhyRefused(GameObject item)
    {
        var record = ItemSpecificationsFF.OfDroppable(item);
        if (record == null) return null;
        // A dragged plate skips this search, so only a customer can give a reason for it.
        if (!record.isPlate)
            foreach (var placed in plateManagerFF.platesPlaced)
                if (Refusal.IsOver(item, placed) && PlateRefusal(placed.GetComponent<PlateFF>(), record) is { } why) return why;
        return orderManagerFF.orders.Any(slot => Refusal.IsOver(item, slot)) ? NotOrdered : null;
    }

    /// <summary>
    /// The order of the checks picks the message when several apply: a burnt patty over a plate
    /// with no bun is told it is burnt, not that the bun is missing.
    /// </summary>
    static Refusal PlateRefusal(PlateFF plate, ItemSpecificationsFF item)
    {
        // Drinks and fries, for example, have no business with a plate, so null lets the caller
        // try the next plate and then the customers.
        if (plate == null || !(item.IsMeat || item.isVegitable || item.isKatchup)) return null;
        if (item.isBurned) return Refusal.BurntFood;
        if (!plate.isBunPlaced) return BunFirst;
        if (plate.isBurgerPlate && (item.isSausage || item.isKatchup)) return item.isSausage ? SausageOnBurger : KetchupOnBurger;
        if (plate.isHotDogPlate && (item.isPatty || item.isVegitable)) return item.isPatty ? PattyOnHotDog : ToppingOnHotDog;
        // Items of the wrong kind have returned above, so what lacks meat here is a topping on a
        // burger or ketchup on a hot dog.
        if (!item.IsMeat && !plate.HasMeat) return plate.isBurgerPlate ? PattyFirst : SausageFirst;
        // Reached by elimination, without looking at what the plate holds, so it is only right for
        // an item the plate has already refused.
        return OnPlateAlready;
    }
}
