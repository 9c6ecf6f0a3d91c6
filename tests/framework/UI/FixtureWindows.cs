/*
 * Supplies windows and an event whose effects can be counted by the UI tests. Opening a ShopWindow
 * wires its buttons, its long press area and the sale event to counters, which the tests read
 * after sending input. NoticeWindow adds a switch for the back key.
 */
using Quorvantis.Framework.Event;
using Quorvantis.Framework.UI;

namespace Quorvantis.Framework.Tests.UI;

public class ShopWindow : UIAnimatedWindowBase
{
    public int Buys { get; private set; }

    public int Sales { get; private set; }

    public int Closes { get; private set; }

    public List<InputUIEventType> Holds { get; } = [];

    public override bool Escape2CloseWindow => true;

    /// <summary>
    /// The name serves both as node name and as component to attach, so it must be the name of the
    /// window class.
    /// </summary>
    public static string Layout(string name, string uiType) => $"""
        <AnimatedPanel name="{name}" with="{name}" uiType="{uiType}">
          <HitArea name="Backdrop" inset="0" />
          <Button name="Btn_buy" at="0,-400" size="200,100" />
          <Button name="Btn_buyAll" at="300,-400" size="200,100" />
          <Button name="Btn_close" at="400,600" size="100" />
          <Frame name="Hold" with="LongPressAcceptor" at="0,300" size="200" />
          <Frame name="Rows" />
          <Frame name="Row" with="UIBase" active="false"><Label name="Text" /></Frame>
        </AnimatedPanel>
        """;

    public override void OnOpen()
    {
        base.OnOpen();
        AddOnClickListener("Btn_buy", _ => Buys++);
        // Adds 100 where the other button adds 1, so the total tells which button was pressed.
        AddOnClickListener("Btn_buyAll", _ => Buys += 100);
        AddOnClickListener("Btn_close", _ => UIManager.CloseUIWindow(this));
        AddLongPressListener("Hold", hold => Holds.Add(hold.m_type));
        AddEventListener(SaleEventArgs.EventId, (_, e) => Sales += ((SaleEventArgs)e).Amount);
    }

    public override void OnClose() => Closes++;
}

public sealed class NoticeWindow : ShopWindow
{
    public bool TakesBackKey { get; set; } = true;

    public override bool Escape2CloseWindow => TakesBackKey;
}

public sealed class SaleEventArgs : AppEventArgs<SaleEventArgs>
{
    public int Amount { get; private set; } = 1;

    /// <summary>
    /// Replaces the default of 1. A guide row that sends this event with System.Int32,5 raises
    /// Sales by 5.
    /// </summary>
    public void Fill(int amount) => Amount = amount;
}
