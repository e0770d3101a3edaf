namespace Brawlix.Legacy;

/// <summary>One entry of the lobby's shop list, found by its name.</summary>
public sealed class ProductContent : Component
{
    public string productName = "";

    /// <summary>How far below the top of the list the entry begins.</summary>
    public float Depth(Widget list) =>
        (1 - list.ShareAt(Get<Widget>().ScreenPointAt(Anchor.Top)).Y) * list.ActualSize.Y;
}

/// <summary>The lobby's scrolling shop list, which other screens scroll to a product by its name.</summary>
public sealed class ShopUI : Component
{
    const float FocusSeconds = 0.75f;

    public ScrollView? scrollRect;
    public Widget? productFocus;
    public List<ProductContent> products = [];

    protected override void OnStart()
    {
        scrollRect = Find<ScrollView>();
        products = Object.FindAllBelow<ProductContent>(includeInactive: true).ToList();
    }

    /// <summary>Glides to the product, or to the top for the empty name.</summary>
    public void FocusContent(string name)
    {
        if (name == "")
            MoveTo(0, FocusSeconds);
        else
            FocusContent(name, FocusSeconds);
    }

    /// <summary>Scrolls to the first product of the name; the empty name jumps to the top, and an unknown one does nothing.</summary>
    public void FocusContent(string name, float duration)
    {
        if (name == "")
        {
            MoveTo(0, 0);
            return;
        }
        products = Object.FindAllBelow<ProductContent>(includeInactive: true).ToList();
        if (products.Find(product => product.productName == name) is not { } product || scrollRect is null)
            return;
        productFocus = product.Get<Widget>();
        MoveTo(product.Depth(scrollRect.Content), duration);
    }

    /// <summary>Scrolls the list so far down, at once or with an overshoot.</summary>
    public void MoveTo(float y, float duration)
    {
        if (scrollRect is null)
            return;
        y = Math.Clamp(y, 0, scrollRect.Range);
        if (scrollRect.Distance == y)
            return;
        if (duration <= 0)
            scrollRect.Distance = y;
        else
            scrollRect.GlideTo(y, duration, Ease.OutBack);
    }
}
