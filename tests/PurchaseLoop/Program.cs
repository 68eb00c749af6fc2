using SizzleShift.Game;
using SizzleShift.Platform;

// Usage: PurchaseLoop <data-dir>
// Opens the kitchen on a save that has every unlockable on offer, says "ready <pid>", then buys every
// upgrade level and every unlockable through the shop's own OK and upgrade buttons, one after the other,
// says "done" and waits to be killed. The test kills it at a random moment and checks the save.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: PurchaseLoop <data-dir>");
    return 2;
}

using var engine = SizzleGame.CreateHeadless(new EngineOptions { DataDirectory = args[0], Report = Console.Error.WriteLine });
engine.LoadScene(SizzleGame.KitchenScene);
engine.Step();
var shop = engine.FindObjectOfType<UnlockThingsManagerFF>();
var menu = engine.FindObjectOfType<UpGradeManager>(includeInactive: true);
menu.GameObject.SetActive(true);
engine.Step();
Console.WriteLine($"ready {Environment.ProcessId}");

for (var level = 0; level < UpgradeTableFF.TopLevel; level++)
    foreach (var entry in UpgradeTableFF.Entries)
    {
        // Each page's buttons ignore the other page's names.
        menu.EquipmentUpgradeItems(entry);
        menu.IngredientUpgradeItems(entry);
    }
foreach (var unlockable in UnlockListFF.Load().Unlockables)
{
    shop.activeGameObject = unlockable.Name;
    shop.clockOnOk();
}
Console.WriteLine("done");
Thread.Sleep(Timeout.Infinite);
return 0;
