namespace Torvessa.Game.UI;

// The popups that show items.
public sealed partial class UIManager
{
    /// <summary>
    /// Opens the dialog that sells <paramref name="goodCount"/> of a good for each <paramref name="price"/> of a currency.
    /// </summary>
    public ExchangeBase OnExchange(string goodName, string currencyName, int price, int goodCount)
    {
        var dialog = CommonUtil.Instantiate("ExchangeBase")
            .Add(new ExchangeBase { goodName = goodName, currencyName = currencyName, price = price, goodCount = goodCount });
        dialog.Init();
        ShowUI(dialog);
        return dialog;
    }

    /// <summary>
    /// Lists items in the common popup, one every <paramref name="delay"/> seconds; with an action it asks to confirm.
    /// </summary>
    public TheUIBase OnItemUIShow(string title, IReadOnlyList<ItemBase> items, float delay, Action? action = null)
    {
        var panel = CommonUtil.Instantiate("ItemUIShow").Add<TheUIBase>();
        var content = panel.SceneObject.Child<SlotGrid>("Content");
        content.Show(items, delay);
        panel.Widget.Size = panel.Widget.Size with { Y = content.Widget.Size.Y + ItemDialogLayouts.RewardMargins.Size.Y };

        var popup = OnCommonUI(title, panel);
        if (action is not null) popup.AskToConfirm(action);
        return panel;
    }
}
