using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>Blanks the label beside it whenever it is shown.</summary>
public sealed class Tips : Component
{
    private Label text = null!;
    public string[] tips = [];

    protected override void OnEnabled() => ShowTip();

    public void ShowTip()
    {
        text = GetComponent<Label>()!;
        text.Text = " ";
    }
}
