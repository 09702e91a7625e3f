using Longshot.Runtime;
using Longshot.Runtime.Ui;

namespace Longshot.Frontend;

/// <summary>Forces a font onto the label beside it each time it is shown, whatever the label was built with.</summary>
public sealed class FontFix : Component
{
    public required LabelFont theFont;

    protected override void OnEnabled()
    {
        var label = GetComponent<Label>()!;
        label.FontSize = theFont.Size;
        label.Bold = theFont.Bold;
    }
}
