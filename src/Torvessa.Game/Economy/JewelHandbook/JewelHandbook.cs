/*
 * Fills the page with one row per affix of the chosen place and grade. OnStart ties each button to
 * its position among its siblings; a click turns that position into placeId or level, and
 * GenerateContent rebuilds the rows from those two fields. The order of the buttons in the scene
 * therefore matters: places run from 1 up, grades from 7 down.
 */
namespace Torvessa.Game.Economy;

/// <summary>Lists every affix that a jewel of the chosen place and grade can carry.</summary>
public sealed class JewelHandbook : TheUIBase
{
    private const float RowTintOpacity = 0.5f;

    private Widget Content = null!;
    private Widget buttonsPlace = null!;
    private Widget buttonsLevel = null!;
    private int level = JewelBase.MaxLevel;
    private int placeId = 1;

    private List<Button> PlaceButtons => buttonsPlace.GetComponentsInDirectChildren<Button>();

    /// <summary>From the highest grade down.</summary>
    private List<Button> LevelButtons => buttonsLevel.GetComponentsInDirectChildren<Button>();

    public void AwakePanel()
    {
        SceneObject.SetActive(true);
        UIManager.Instance.OnListenedToclose(SceneObject);
    }

    protected override void OnStart()
    {
        AutoInjectFields();
        foreach (var (index, button) in PlaceButtons.Index()) button.Clicked += () => BindPlaceButton(index);
        foreach (var (index, button) in LevelButtons.Index()) button.Clicked += () => BindLevelButton(index);
        GenerateContent();
    }

    private void BindPlaceButton(int idx)
    {
        placeId = idx + 1;
        GenerateContent();
    }

    private void BindLevelButton(int idx)
    {
        // The first button gives 7 and the seventh gives 1; GenerateContent applies the reverse to
        // mark the chosen button.
        level = JewelBase.MaxLevel - idx;
        GenerateContent();
    }

    private void GenerateContent()
    {
        PlaceButtons.MarkByAlpha(placeId - 1);
        LevelButtons.MarkByAlpha(JewelBase.MaxLevel - level);
        // The loop below only adds rows, so those of the previous choice have to go first.
        Content.ClearChildren();
        Content.FindInParents<ScrollView>()?.ScrollToTop();

        foreach (var id in ItemUtil.GetIdsAvailable(placeId, level).OrderDescending())
        {
            var row = CommonUtil.Instantiate("JewelHandbookSingle", Content);
            row.Child<Label>("Affix").Text = ItemUtil.IdLevelToJewelDesc(id, level);
            row.Child<Image>("Tint").Color = ItemUtil.LevelToColor(level).WithAlpha(RowTintOpacity);
            ItemUtil.SetSprite(row.Child("Jewel"), ItemUtil.LevelToJewelResName(level));
        }
    }
}
