/*
 * Keeps the place cards in step with the player's record. OnStart collects the card buttons, ties
 * each to its place and paints them; later changes to jewels or place levels repaint all cards
 * through ChangeEmbedUIColor. A button's position among the children decides its place, the first
 * being place 1, so the cards must be added in the order of their ids.
 */
namespace Torvessa.Game.Economy;

/// <summary>The six equipment places: each shows its level and a dot for every jewel, and opens the list of its jewels.</summary>
public sealed class Equipments : TheUIBase
{
    private const float DotBrightness = 1.13954f;
    private const float TopGradeDotBrightness = 2.4565129f;
    private const float DotOpacity = 0.6f;

    private static readonly Color EmptyDot = Color.Black.WithAlpha(0.5f);

    private List<Button> EquipmentButtons = [];

    /// <summary>The jewel panel, of which each opened place gets a copy.</summary>
    public required Widget JewelHandle { get; init; }

    protected override void OnStart()
    {
        FollowRecord(OnDataChange);
        // Has to precede the next two calls, which both go through this list.
        EquipmentButtons = SceneObject.GetComponentsInDirectChildren<Button>();
        BindButtons();
        ChangeEmbedUIColor();
    }

    /// <summary>
    /// The factor scales the opacity along with the colour: 0.6 becomes about 0.68 for lower grades
    /// and about 1.47 for the top grade.
    /// </summary>
    private static Color DotColor(JewelBase jewel)
    {
        var factor = jewel.level < JewelBase.MaxLevel ? DotBrightness : TopGradeDotBrightness;
        return ItemUtil.LevelToColor(jewel.level).WithAlpha(DotOpacity) * new Color(factor, factor, factor, factor);
    }

    private void OnDataChange(string fieldName)
    {
        if (fieldName == nameof(PlayerDataConfig.jewelChange) || ItemUtil.IsPlaceLevelField(fieldName)) ChangeEmbedUIColor();
    }

    private void BindButtons()
    {
        // Each pass has its own index, so each handler keeps the place of its own button.
        foreach (var (index, button) in EquipmentButtons.Index()) button.Clicked += () => ShowPlaceJewel(index + 1);
    }

    private void ChangeEmbedUIColor()
    {
        for (var placeId = 1; placeId <= EquipmentButtons.Count; placeId++)
        {
            ChangeLevel(placeId);
            var jewels = PlayerDataConfig.GetPlace(placeId);
            var dots = EquipmentButtons[placeId - 1].SceneObject.Child("JewelPreview").GetComponentsInDirectChildren<Image>();
            // Dots fill from the first: with two jewels, dots 0 and 1 take the jewels' colours and
            // shine, and the rest turn dark. Both states are set each time, so a removed jewel
            // leaves no trace.
            foreach (var (index, dot) in dots.Index())
            {
                dot.Color = index < jewels.Count ? DotColor(jewels[index]) : EmptyDot;
                dot.SceneObject.Child("Shine").SetActive(index < jewels.Count);
            }
        }
    }

    private void ChangeLevel(int placeId)
    {
        var level = PlayerDataConfig.GetCount(ItemUtil.PlaceIdToLevelFieldName(placeId));
        EquipmentButtons[placeId - 1].SceneObject.Child<Label>("Level").Text = $"LV{level}";
    }

    private void ShowPlaceJewel(int placeId)
    {
        // The copy is given an item that carries only the place id before InitByEquipment runs,
        // and is then shown under the place's name.
        var panel = JewelHandle.Instantiate().Get<JewelHandleUIBase>();
        panel.itemInfo = new() { placeId = placeId };
        panel.InitByEquipment();
        UIManager.Instance.OnCommonUI(ItemUtil.PlaceIdToPlaceName(placeId), panel);
    }
}
