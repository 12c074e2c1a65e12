namespace Brimlow;

/// <summary>The banner that shows a viewer's request.</summary>
public sealed class ViewerRequestNotify : Component
{
    public required RequestView View { get; init; }

    public void SetRequest(ViewerRequest request) => View.Fill(request);
}

/// <summary>The request on the screen of a phone.</summary>
public sealed class ViewerRequestPopup : Popup
{
    public required RequestView View { get; init; }
    public required Button OkBtn { get; init; }

    /// <param name="request">Null leaves the last one showing.</param>
    public void ShowPanel(ViewerRequest? request)
    {
        if (request is not null) View.Fill(request);
        ShowPopup();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OkBtn.Clicked += () => HidePopup();
    }
}

/// <summary>The four things that are shown of a request.</summary>
public sealed record RequestView(DecorCtrl Icon, Label RewardTxt, Image BotAvt, Label BotName)
{
    public void Fill(ViewerRequest request)
    {
        Icon.Clear();
        Icon.SetDecorItems(request.Items);
        (RewardTxt.Text, BotAvt.Picture, BotName.Text) = ($"{request.Reward}", request.BotAvt, request.BotName);
    }
}
