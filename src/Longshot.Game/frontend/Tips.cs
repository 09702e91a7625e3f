using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>Blanks the label beside it whenever it is shown.</summary>
public sealed class Tips : Component
{
    public string[] tips = [];

    protected override void OnEnabled() => ShowTip();

    public void ShowTip()
    {
        GetComponent<Label>()!.Text = " ";
    }
}
