namespace SizzleShift.Game;

/// <summary>Small steps that dialog clips call as events when they end: stop the game, hide a backdrop or the object itself.</summary>
public class MISC : Behaviour
{
    public void pauseGame() => Time.timeScale = 0;

    /// <summary>The dialog's dark backdrop is its parent.</summary>
    public void doOffBlackImage() => Transform.Parent.GameObject.SetActive(false);

    public void doOffTrashTextImage() => GameObject.SetActive(false);

    public void hidITeself() => GameObject.SetActive(false);

    public void doOffBlackImageOfPurchaseDialogue()
    {
        Transform.Parent.GameObject.SetActive(false);
        Transform.GetChild(1).GameObject.SetActive(true);
        Transform.GetChild(2).GameObject.SetActive(true);
    }
}
