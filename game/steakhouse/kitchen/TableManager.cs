/*
 * Passes item requests up to the game manager or the bowl, or down to the item's own ItemDrag,
 * which does the actual moving, freeing or trashing.
 */
namespace SizzleShift.Game;

/// <summary>The level controller's way to single items: a finished drag, sending home, freeing, deleting.</summary>
public class TableManager : Behaviour
{
    public GameManager gameManager;
    public Bowl bowl;
    public AudioClip homeSound;
    public AudioSource tableSource;
    public bool isSoundOn;

    /// <summary>
    /// Read once here, so a later change of the sound switch does not reach this flag by itself.
    /// </summary>
    public override void Start() => isSoundOn = SoundSwitch.IsOn();

    public void itemHasBeenDroped(GameObject item) => gameManager.actionAgainstItemHasBeenDropedGM(item);

    public void placeItemOnOriginalPlaceTM(GameObject item)
    {
        // The home sound plays only when AnswerRefusal returns false; the item is sent home either
        // way.
        if (!gameManager.AnswerRefusal(item)) SoundSwitch.Play(tableSource, homeSound, isSoundOn);
        item.GetComponent<ItemDrag>().placeItemOnOriginalPlace(item);
    }

    public void ItemHasBeenCookedTM(GameObject item) => item.GetComponent<ItemDrag>().itemCanMove();

    public void trashItemTM(GameObject item) => item.GetComponent<ItemDrag>().trashItem(item);

    public void ricePlacedShowRiceBowlTM() => bowl.ricePlacedShowRiceBowl();

    public void PickItemFromColdDrinkTM(GameObject glass) => glass.GetComponent<ItemDrag>().itemCanMove();
}
