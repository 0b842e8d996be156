/*
 * Sockets are positions in the list that GetPlace returns, with no gaps between jewels. OnEmbed
 * refuses, replaces, appends, or opens a second copy of this panel as a picker, whose sockets then
 * lead to EmbedAt. Each change edits the place's list and the bag, then raises jewelChange, and
 * the panels that follow the record redraw from it.
 */
namespace Torvessa.Game.Economy;

// The place's five sockets: putting jewels in, choosing which to swap out, and taking them out.
public sealed partial class JewelHandleUIBase
{
    /// <summary>
    /// In seconds, counted from the swap.
    /// </summary>
    private const float PickerCloseDelay = 1;

    /// <summary>
    /// Looked up anew on each use, so it follows itemInfo. MoveToBag and EmbedAt edit the returned
    /// list directly and depend on it being the record's own.
    /// </summary>
    private List<JewelBase> PlaceJewels => PlayerDataConfig.GetPlace(itemInfo.placeId);

    /// <summary>
    /// Found once and kept. The order of the children is the socket index used throughout, so it
    /// must match the order of the jewels.
    /// </summary>
    private List<Button> IndexButtons => field ??= SceneObject.Child("PlaceJewels").GetComponentsInDirectChildren<Button>();

    private List<Button> UnembedButtons => field ??= [.. IndexButtons.Select(row => row.SceneObject.Child<Button>("Unembed"))];

    private void ShowJewelsOnPlace()
    {
        SceneObject.Child<Label>("PlaceCaption").Text =
            $"{ItemUtil.PlaceIdToPlaceName(itemInfo.placeId)}已镶嵌 {PlaceJewels.Count}/{PlayerDataConfig.JewelsPerPlace}";

        foreach (var (index, row) in IndexButtons.Select(button => button.SceneObject).Index())
        {
            // Null past the end of the list: with two jewels, rows 0 and 1 are filled and the rows
            // from 2 on are drawn as empty.
            var jewel = PlaceJewels.ElementAtOrDefault(index);
            var icon = row.Child("Jewel");
            icon.SetActive(jewel is not null);
            if (jewel is not null) ItemUtil.SetSprite(icon, jewel.resName);
            ItemUtil.WriteInGradeColor(row.Child("Affix"), jewel?.description ?? "暂未镶嵌", jewel?.level ?? 1);
            UnembedButtons[index].Interactable = jewel is not null;
        }
    }

    private void BindUnembedButton()
    {
        // Each pass has its own index, so every listener keeps the socket it was bound to.
        foreach (var (index, button) in UnembedButtons.Index())
        {
            button.SceneObject.SetActive(true);
            button.SetListener(() => OnUnembedButtonClick(index));
        }
    }

    private void OnUnembedButtonClick(int index)
    {
        if (index >= PlaceJewels.Count) return;
        MoveToBag(index);
        AnnounceChange();
    }

    /// <summary>
    /// Later jewels move down one socket. Callers announce the change themselves, which lets
    /// EmbedAt finish its insertion first.
    /// </summary>
    private void MoveToBag(int socket)
    {
        PlayerDataConfig.jewels.Add(PlaceJewels[socket]);
        PlaceJewels.RemoveAt(socket);
    }

    /// <summary>A place holds one jewel of each affix at most, and only a higher grade pushes it out.</summary>
    private void OnEmbed()
    {
        // FindIndex gives -1 when no socket holds this affix. Against a socketed level 3, another
        // level 3 is refused and a level 4 takes its socket, even when the place is full.
        var sameAffix = PlaceJewels.FindIndex(jewel => jewel.id == itemInfo.id);
        var isOutranked = sameAffix >= 0 && PlaceJewels[sameAffix].level >= itemInfo.level;
        if (isOutranked) UIManager.Instance.OnMessage("当前宝石品质不高于镶嵌品质");
        else if (sameAffix >= 0) EmbedAt(sameAffix);
        else if (PlaceJewels.Count < PlayerDataConfig.JewelsPerPlace) EmbedAt(PlaceJewels.Count);
        else GenerateSelectUI();
    }

    /// <summary>Moves one unit from the bag into a socket, and whatever was there into the bag.</summary>
    private void EmbedAt(int index)
    {
        if (JewelInfo is not { } stack) return;
        stack.SubtractCount(1);
        if (index < PlaceJewels.Count) MoveToBag(index);

        // The removal has closed the gap, so inserting at the same index restores the order: A, B,
        // C with index 1 becomes A, C and then A, new, C. An index equal to the count appends.
        PlaceJewels.Insert(index, stack.Clone());
        AnnounceChange();
        IndexButtons[index].SceneObject.Child<PopIn>("Jewel").Replay();
    }

    private void GenerateSelectUI()
    {
        ClosePanel();
        var picker = Widget.Instantiate().At(Anchor.Center).Get<JewelHandleUIBase>();
        // Init reads itemInfo, so it is set first. BeginSelect must follow Init, which finds the
        // buttons it hides and may show the wash button again.
        picker.itemInfo = itemInfo;
        picker.Init();
        UIManager.Instance.ShowUI(picker);
        picker.BeginSelect();
    }

    private void BeginSelect()
    {
        embed.SceneObject.SetActive(false);
        wash.SceneObject.SetActive(false);
        SceneObject.Child("Msg").SetActive(true);
        SetChoosable(true);
    }

    private void SetChoosable(bool isChoosable)
    {
        foreach (var (index, row) in IndexButtons.Index())
        {
            // Cleared first, so that repeated calls never stack two handlers on one socket.
            row.ClearListeners();
            if (isChoosable) row.Clicked += () => OnButtonClicked(index);
            row.Reacts = isChoosable;
            row.SceneObject.Child("Swap").SetActive(isChoosable);
        }
    }

    private void OnButtonClicked(int index)
    {
        // The picker lingers to show the result, and must not take a second choice meanwhile.
        SetChoosable(false);
        EmbedAt(index);
        SceneObject.Child<Label>("Msg").Text = "替换成功";
        After(PickerCloseDelay, ClosePanel);
    }
}
