namespace SizzleShift.Game;

/// <summary>Served customers out of the level's total, and the face of the latest customer.</summary>
public abstract class CustomerCounter : Behaviour
{
    public const int FaceChild = 0;

    public int totalCutomers;

    protected abstract int ServedTextChild { get; }
    protected abstract int TotalTextChild { get; }

    public void setTotalCustomers(int totalCutomersGM)
    {
        totalCutomers = totalCutomersGM;
        TextAt(TotalTextChild).Value = "/" + totalCutomersGM;
    }

    public void upDateCustomer(int customerNumber) => TextAt(ServedTextChild).Value = customerNumber.ToString();

    public void updateCutomerIcon(int numberForAppearanceOfCutomers) =>
        Transform.GetChild(FaceChild).GameObject.GetComponent<Image>().Sprite = Resources.Load<Sprite>("c" + numberForAppearanceOfCutomers);

    Text TextAt(int child) => Transform.GetChild(child).GameObject.GetComponent<Text>();
}
