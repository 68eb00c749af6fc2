using static SizzleShift.TestSupport.UpgradeMenuPages;

namespace SizzleShift.TestSupport;

/// <summary>
/// The player's shopping at the start of each level: first every thing on offer it can afford, in the
/// order the kitchen lists them, then the cheapest upgrade it can afford, again and again; what the
/// upgrades open to sale is bought straight after.
/// </summary>
public sealed partial class ScriptedPlayer
{
    // Long enough for the offers of the level to appear, before the first customer comes at 5 s.
    const float OfferSeconds = 1.2f;
    const float PopUpSeconds = 0.5f;

    /// <summary>Buys things and upgrades as soon as it can afford them.</summary>
    public bool Shops { get; init; }

    protected override List<string> Shop()
    {
        var bought = new List<string>();
        if (!Shops) return bought;
        engine.Advance(OfferSeconds);
        BuyOffered(bought);
        if (BuyUpgrades(bought)) BuyOffered(bought);
        return bought;
    }

    void BuyOffered(List<string> bought)
    {
        foreach (var unlock in gm.unlockThingsManagerFF.unlockThings.Select(u => u.GetComponent<UnlockThingsFF>()))
        {
            if (!unlock.IsAvailable || unlock.IsBought || Coins < unlock.Price) continue;
            // Grills and plate spots are tapped themselves; the other things on the item or cover they hold.
            var target = unlock.price100 || unlock.price60 ? unlock.GameObject : unlock.Transform.GetChild(0).GameObject;
            if (!Reaches(target, unlock.Transform)) continue;
            engine.Pointer.Tap(target);
            engine.Pointer.Tap(gm.unlockThingsManagerFF.purchaseDialogue.Transform.FindChild("OK").GameObject);
            engine.Advance(PopUpSeconds);
            bought.Add(unlock.Name);
        }
    }

    /// <summary>Whether a press on the target lands on the thing, not on a lock button over it.</summary>
    bool Reaches(GameObject target, RectTransform thing)
    {
        for (var hit = engine.Pointer.Raycast(Center(target))?.Transform; hit != null; hit = hit.Parent)
            if (hit == thing) return true;
        return false;
    }

    bool BuyUpgrades(List<string> bought)
    {
        var menu = engine.FindObjectOfType<UpGradeManager>(includeInactive: true);
        if (CheapestAffordable(menu) == null) return false;
        engine.Pointer.Tap(gm.uiManagerFF.Transform.FindChild("Upgrade Button").GameObject);
        engine.Advance(PopUpSeconds);
        for (var entry = CheapestAffordable(menu); entry != null; entry = CheapestAffordable(menu))
        {
            engine.Pointer.Tap(menu.Transform.Find($"Panel/{Page(entry)} Tab").GameObject);
            engine.Pointer.Tap(Card(menu, entry).FindChild("Upgrade").GameObject);
            bought.Add($"{entry} {UpgradeTableFF.LevelOf(entry)}");
        }
        engine.Pointer.Tap(menu.Transform.Find("Panel/Close").GameObject);
        engine.Step();
        return true;
    }

    /// <summary>
    /// The entry whose next level costs least, by the price its card shows, if the coins cover it and the
    /// card does not ask for a purchase first.
    /// </summary>
    string CheapestAffordable(UpGradeManager menu) => UpgradeTableFF.Entries
        .Where(e => Card(menu, e).FindChild("Upgrade").GameObject.ActiveSelf)
        .Where(e => !Card(menu, e).FindChild("Effect").GetComponent<Text>().Value.Contains("First buy"))
        .Select(e => (Entry: e, Price: int.Parse(Card(menu, e).FindChild("Price").GameObject.GetComponent<Text>().Value)))
        .Where(p => p.Price <= Coins)
        .OrderBy(p => p.Price)
        .Select(p => p.Entry)
        .FirstOrDefault();
}
