using System.Collections;

namespace SizzleShift.Game;

/// <summary>
/// A steak cooks in two phases with a turn-over between them, under flames and a pulsing glow, and only
/// its second phase fades the cooked picture in. Its pictures move to a copy inside it, so the steak
/// itself is an invisible touch area that keeps its drag.
/// </summary>
sealed class SteakTimeline : GrillTimeline
{
    // The steak on the grill becomes a touch area this size; its pictures are on a copy inside it.
    static readonly Vector2 TouchSize = new(85, 85);
    const int MaxTurnOverFrames = 5;
    const float SmokeDelay = 2f;
    static readonly Vector3 Smoke = new(1.1f, 1.2f, 1f);

    // Made once: a busy kitchen ticks many times a second.
    static readonly WaitForSeconds TurnOverWait = new(0.1f);

    readonly GrillPulse glow;

    public SteakTimeline(Grill grill) : base(grill) =>
        glow = new GrillPulse(grill, grill.glowImageSteak, () => Glow, () => GlowShows);

    GameObject Pictures => grill.transparentForSteakImageTouch;
    Image Picture => Pictures.GetComponent<Image>();
    Image Glow => Grill.ImageOfChild(Pictures, Grill.GlowChild);
    Image CookedOverlay => Grill.ImageOfChild(Pictures, Grill.SteakOverlayChild);
    GameObject Flames => grill.Effect(Grill.CookingEffect);
    bool GlowShows => grill.itemOnGrillForCook.IsAlive() && Pictures.IsAlive() && !grill.Item.isBurned;

    public override void Cook()
    {
        SoundSwitch.Play(grill.grillSource, grill.steakSound, grill.isSoundOn);
        PlayerPrefs.SetInt(Constants.steakTotrial, 1);
        MakePictures();
        Flames.SetActive(true);
        var picture = Glow;
        picture.Enabled = true;
        picture.Sprite = grill.Item.glowImageOfSteak;
        picture.SetNativeSize();
        grill.StartSmoke(SmokeDelay, Smoke);
        grill.opacityRatioTochangeImage = 0;
        glow.Start();
        grill.MakeSign();
        grill.animationCounter = 0;
        grill.StartCooking(grill.Countdown(Constants.cookingfTimeOfSteak, Ticking(null), StartTurnOver));
    }

    /// <summary>
    /// The steak's pictures move to a copy inside it, so touches on the pictures reach the steak. The overlay
    /// child becomes the copy's child 1 (the cooked overlay) beside the copy of itself (the glow).
    /// </summary>
    void MakePictures()
    {
        var steak = grill.itemOnGrillForCook;
        // Copied beside the steak first: a copy made straight under its original would copy itself.
        var copy = EngineObject.Instantiate(steak, steak.Transform.Position, steak.Transform.Parent);
        copy.Name = Grill.SteakPicturesName;
        copy.RemoveComponent(copy.GetComponent<ItemDrag>());
        // Only a picture: it must not touch any drop zone.
        if (copy.GetComponent<BoxCollider2D>() is { } box) copy.RemoveComponent(box);
        copy.Transform.SetParent(steak.Transform);
        copy.Transform.SetAsFirstSibling();
        copy.Transform.LocalScale = Vector3.One;
        steak.Transform.SizeDelta = TouchSize;
        steak.RemoveComponent(steak.GetComponent<Image>());
        steak.Transform.GetChild(1).SetParent(copy.Transform);
        grill.transparentForSteakImageTouch = copy;
        Grill.ShowOverlay(CookedOverlay, grill.Item.cookedImage);
    }

    // Each tick of either phase says how long the phase has left.
    Action<float> Ticking(Image overlay) => t =>
    {
        grill.isSteakCooking = true;
        grill.timeOfGrill = t;
        grill.Fade(overlay, t);
    };

    void StartTurnOver()
    {
        grill.animationimageCounter = 0;
        grill.opacityRatioTochangeImage = 0;
        Glow.Enabled = false;
        grill.StartCooking(TurnOver());
    }

    // Frames show only while the index is 0 to 4: a list of more than five never reaches the second phase.
    IEnumerator TurnOver()
    {
        var frames = grill.Item.imagesForFirstSteakAnimation;
        while (grill.animationimageCounter < MaxTurnOverFrames && grill.animationimageCounter < frames.Count)
        {
            Picture.Sprite = frames[grill.animationimageCounter];
            Picture.SetNativeSize();
            grill.animationimageCounter++;
            if (grill.animationimageCounter == frames.Count)
            {
                SecondPhase();
                yield break;
            }
            yield return TurnOverWait;
        }
    }

    void SecondPhase()
    {
        SoundSwitch.Play(grill.grillSource, grill.steakSound, grill.isSoundOn);
        Glow.Enabled = true;
        grill.animationCounter = 1;
        grill.StartCooking(grill.Countdown(Constants.cookingfTimeOfSteak, Ticking(CookedOverlay), Cooked));
    }

    void Cooked()
    {
        grill.grillManager.startCookSteakTot();
        grill.isSteakCooking = false;
        CookedOverlay.Enabled = false;
        grill.opacityRatioTochangeImage = 0;
        Picture.Sprite = grill.Item.cookedImage;
        grill.MarkCooked();
        grill.ShowSign(Grill.CookedSign);
        grill.itemOnGrillForCook.GetComponent<Animation>()?.Play(grill.Name + Grill.SteakClipSuffix);
        grill.Cooked(grill.PickWindow(Constants.pickTimeOfSteak, Burn));
    }

    void Burn()
    {
        grill.grillManager.startBurnSteakTot();
        grill.isSteakCooking = false;
        if (Glow is { } picture) picture.Enabled = false;
        var item = grill.MarkBurnt();
        if (Pictures.IsAlive()) Picture.Sprite = item.burnedSprite;
        Flames.SetActive(false);
        grill.ShowSign(Grill.BurntSign);
        glow.Stop();
        grill.Burnt(Smoke);
    }

    public override void Emptied()
    {
        Flames.SetActive(false);
        glow.Stop();
    }
}
