namespace SizzleShift.Game.Scenes;

/// <summary>The life of the menu's street: the two shops (a tap opens the restaurant chooser), their chefs who blink, the
/// flickering "OPEN" signs on their doors and the sizzle smoke over the logo's burger.</summary>
public static class MenuDecorLayout
{
    static readonly Color Neon = Color.FromHex("#e8483b");
    static readonly Color SmokeTint = new(0.7f, 0.7f, 0.75f);

    public static void BuildShops(RectTransform canvas, MainMenu menu)
    {
        var fastFood = Shop(canvas, "Fast Food Shop", new Vector2(-463, 5), new Vector2(355, 450), menu);
        Chef(fastFood.Transform, "chef_burger", new Vector2(-72, -101));
        Sign(fastFood.Transform, new Vector2(95, -95), 1.8f);
        var steak = Shop(canvas, "Steak House Shop", new Vector2(465, 15), new Vector2(350, 470), menu);
        Chef(steak.Transform, "chef_steak", new Vector2(70, -111));
        Sign(steak.Transform, new Vector2(-97, -88), 2.3f);
    }

    // The shop fronts are part of the street picture; a clear box over each takes the tap.
    static GameObject Shop(RectTransform canvas, string name, Vector2 position, Vector2 size, MainMenu menu)
    {
        var go = new GameObject(name, canvas);
        go.Transform.SizeDelta = size;
        go.Transform.LocalPosition = new Vector3(position, 0);
        go.AddComponent<Image>().Color = Color.Clear;
        go.AddComponent<Button>().onClick.AddListener(menu.openRestaurantChooser);
        return go;
    }

    /// <summary>A chef in the shop window; the closed-eyes picture over the face comes and goes.</summary>
    static void Chef(RectTransform shop, string sprite, Vector2 position)
    {
        var chef = UiFactory.Image("Chef", shop, sprite, position);
        var eyes = UiFactory.Image("Eyes", chef.Transform, sprite + "_blink", ChefEyes);
        var blink = eyes.AddComponent<EyesMovement>();
        blink.dumy = new GameObject("Blink Timer", eyes.Transform);
    }

    // Where the closed-eyes picture sits on either chef (they share one head): 8 units below the picture's middle.
    static readonly Vector2 ChefEyes = new(0, -8);

    /// <summary>An "OPEN" sign whose lettering flickers like neon, switched by its clip's events.</summary>
    static void Sign(RectTransform shop, Vector2 position, float period)
    {
        var sign = UiFactory.Image("Open Sign", shop, "sign_open", position);
        var text = UiFactory.Label("Open", sign.Transform, "OPEN", 17, new Vector2(0, -8), new Vector2(60, 26), Neon);
        text.OutlineColor = Color.White;
        var flicker = sign.AddComponent<TextAnimationScript>();
        flicker.textForAnim = text.GameObject;
        var animation = sign.AddComponent<Animation>();
        animation.AddClip(new AnimationClip("Open Sign Flicker", period, loop: true)
            .Event(0f, nameof(TextAnimationScript.showText))
            .Event(period - 0.35f, nameof(TextAnimationScript.hideText))
            .Event(period - 0.25f, nameof(TextAnimationScript.showText))
            .Event(period - 0.15f, nameof(TextAnimationScript.hideText)), asDefault: true);
        animation.PlayAutomatically = true;
    }

    /// <summary>Puffs rising from the logo's burger and drifting right, clear of the letters; each loop has its own length so they never march in step.</summary>
    public static GameObject BuildSmoke(RectTransform canvas)
    {
        var smoke = new GameObject("Smoke", canvas);
        smoke.Transform.LocalPosition = new Vector3(158, 160, 0);
        var puffs = new[] { (x: -14f, length: 2.4f), (x: 10f, length: 2.9f), (x: -2f, length: 3.4f) };
        foreach (var (x, length) in puffs)
        {
            var puff = UiFactory.Image("Puff", smoke.Transform, "smoke", new Vector2(x, 0));
            var image = puff.GetComponent<Image>();
            image.RaycastTarget = false;
            // The near-white art would vanish against the bright sky.
            image.Color = SmokeTint;
            var animation = puff.AddComponent<Animation>();
            animation.AddClip(new AnimationClip("Rise", length, loop: true)
                .Move("", Ease.OutQuad, (0f, new Vector3(x, 0, 0)), (length, new Vector3(x + 45, 100, 0)))
                .Scale("", Ease.Linear, (0f, new Vector3(0.35f, 0.35f, 1)), (length, new Vector3(0.95f, 0.95f, 1)))
                .Fade("", Ease.Linear, (0f, 0f), (0.3f, 0.85f), (length, 0f)), asDefault: true);
            animation.PlayAutomatically = true;
        }
        return smoke;
    }
}
