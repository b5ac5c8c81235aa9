/*
 * Makes an assembled piece into something the shop can sell. PutOnSale asks Describe for a fresh
 * BuyAble with its name and text, fills in the fields that all wares share, and adds it to the
 * piece. The piece must already show its sprite, since the shop icon is taken from it. Arrival
 * supplies the feedback that the ware keeps for the moment of purchase.
 */
namespace LumoBistro.Content;

/// <summary>What the shop says of each kind of furniture, and what buying it does.</summary>
static class Furniture
{
    /// <summary>Makes an assembled piece one that waits, switched off, to be bought.</summary>
    public static SceneObject PutOnSale(SceneObject piece, Offer offer)
    {
        // Describe throws for a kind that is not for sale, and it runs first, so such a piece is
        // left untouched.
        var (ware, name, info) = Describe(offer.Kind);
        ware.itemName = name;
        // Matched by name: a kind that is sold needs a BuyAbleType member spelt exactly the same,
        // or this throws.
        ware.itemType = Enum.Parse<BuyAbleType>(offer.Kind.ToString());
        ware.itemInfo = info;
        ware.originalPrice = offer.Price;
        ware.priceList = [offer.Price];
        // A table's icon is a second picture: a sprite whose name ends in -two needs one ending in
        // -two-set.
        ware.itemIcon = IconOf(piece.Get<SpriteRenderer>().Sprite!, offer.Kind);
        ware.newStuffFeedbacks = piece.Add(new FeedbackPlayer(Arrival(piece, offer.Kind)));
        piece.Add(ware);
        return piece.SwitchedOff();
    }

    /// <summary>The flourish with which a new piece appears in the room.</summary>
    public static Feedback[] Arrival(SceneObject piece, PieceKind kind) =>
    [
        new SoundFeedback(Sounds.Purchase),
        piece.Squash(0.3f),
        piece.AddBurst("effects/sparkle", PieceShape.Of(kind).Body.Center, count: 12, reach: 1.5f),
    ];

    /// <summary>A table's own sprite has no chairs, and they are what tells the two sizes apart.</summary>
    static Sprite IconOf(Sprite sprite, PieceKind kind) =>
        kind is PieceKind.TableWithTwo or PieceKind.TableWithFour ? Art.Get($"{sprite.Name}-set") : sprite;

    static (BuyAble Ware, string Name, string Info) Describe(PieceKind kind) => kind switch
    {
        PieceKind.TableWithTwo =>
            (new BuyAbleTableWithTwo(), "Table for two", "Two more seats, one more dish to cook."),
        PieceKind.TableWithFour =>
            (new BuyAbleTableWithFour(), "Table for four", "Four more seats, one more dish to cook."),
        PieceKind.Kitchen => (new BuyAbleKitchen(), "Kitchen", "One more chef to share the cooking."),
        PieceKind.BushPot => Plant("Potted plant", seconds: 6),
        PieceKind.BushPotDouble => Plant("Twin planter", seconds: 12),
        PieceKind.ShoesCarpet => Mat("Welcome mat", seconds: 15),
        PieceKind.LampGreen => Lamp("Green lamp", seconds: 2),
        PieceKind.LampYellow => Lamp("Yellow lamp", seconds: 3),
        PieceKind.LampYellowBig => Lamp("Grand lamp", seconds: 5),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), $"A {kind} cannot be sold."),
    };

    /// <summary>
    /// One number sets both the effect and the text, so they cannot drift apart: 6 adds 6 to the
    /// sitting time and reads "wait 6 s longer".
    /// </summary>
    static (BuyAble, string, string) Plant(string name, float seconds) =>
        (new BuyAbleBushPot { increaseCustomerSitTime = seconds }, name, $"Seated guests wait {seconds} s longer.");

    static (BuyAble, string, string) Mat(string name, float seconds) =>
        (new BuyAbleShoesCarpet { increaseCustomerStandTime = seconds }, name,
            $"Groups at the door wait {seconds} s longer.");

    /// <summary>
    /// The number is positive although it shortens the meal: 2 reads "2 s less".
    /// </summary>
    static (BuyAble, string, string) Lamp(string name, float seconds) =>
        (new BuyAbleLamp { decreaseCustomerEatingTime = seconds }, name,
            $"Meals take {seconds} s less, down to {LevelManager.ShortestMeal} s.");
}
