namespace Marrowdeen;

/// <summary>
/// The gold box on a stage's button. Opening it shakes it open, and an opened box rises over the map while the gift popup
/// comes. The opened box is made afresh for every opening, so a button that the list has reused for another stage opens
/// its box just as well.
/// </summary>
public sealed class GoldBox : Component
{
    const float ShakeSeconds = 0.6f, RiseSeconds = 1;

    readonly TouchHold hold = new();
    Sprite box = null!;

    public bool IsOpening { get; private set; }

    public void Show(bool shown)
    {
        if (!IsOpening)
            box.Active = shown;
    }

    /// <summary>The gold has been granted already; this only shows the opening and then the gift popup.</summary>
    public void openAniSetting(int gold)
    {
        IsOpening = true;
        hold.Take();
        box.Active = true;
        var shake = box.Node.Sequence();
        for (var i = 0; i < 4; i++)
            shake.Append(box.Node.RotateTo(i % 2 == 0 ? 14 : -14, ShakeSeconds / 5));
        shake.Append(box.Node.RotateTo(0, ShakeSeconds / 5)).Call(() => ChangeGoldBox(gold));
    }

    /// <summary>The end of the opening.</summary>
    public void ChangeGoldBox(int gold)
    {
        box.Active = false;
        Debug.Log("ChangeGoldBox::::::::::::::::::");
        Sfx.Play("buy");
        var opened = StageItemManager.Instance.Overlay.Child("OpenGoldBox");
        opened.Position = Node.Position;
        opened.Sprite("gold_box_open", fit: (80, 80));
        opened.Sequence().Append(opened.MoveBy((0, 120, 0), RiseSeconds).Ease(Ease.OutBack))
            .Join(opened.ScaleTo(1.6f, RiseSeconds))
            .Call(() =>
            {
                opened.Destroy();
                Special_Gift.Show(gold);
                Finish();
            });
    }

    protected override void Build(Node root) => box = root.Sprite("gold_box_closed", fit: (52, 52));

    protected override void OnDisable()
    {
        box.Node.Rotation = 0;
        Finish();
    }

    void Finish()
    {
        IsOpening = false;
        hold.Let();
    }
}
