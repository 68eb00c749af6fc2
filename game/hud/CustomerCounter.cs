/*
 * Writes level progress into child texts whose indexes the subclass passes to the constructor, so
 * each layout can place them differently.
 */
namespace SizzleShift.Game;

/// <summary>Served customers out of the level's total, and the face of the latest customer.</summary>
public abstract class CustomerCounter(int servedTextChild, int totalTextChild) : Behaviour
{
    public const int FaceChild = 0;

    public int totalCutomers;

    public void setTotalCustomers(int totalCutomersGM)
    {
        totalCutomers = totalCutomersGM;
        TextAt(totalTextChild).Value = "/" + totalCutomersGM;
    }

    /// <summary>
    /// Only shows the number it is given; no served count is kept here.
    /// </summary>
    public void upDateCustomer(int customerNumber) => TextAt(servedTextChild).Value = customerNumber.ToString();

    /// <summary>
    /// The number picks the sprite by resource name, so 3 loads "c3".
    /// </summary>
    public void updateCutomerIcon(int numberForAppearanceOfCutomers) =>
        Transform.GetChild(FaceChild).GameObject.GetComponent<Image>().Sprite = Resources.Load<Sprite>("c" + numberForAppearanceOfCutomers);

    Text TextAt(int child) => Transform.GetChild(child).GameObject.GetComponent<Text>();
}
