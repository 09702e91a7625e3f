using Longshot.Runtime.Ui;

namespace Longshot.Desktop.Ui;

/// <summary>Sorts canvases for drawing: lower sort order first, equals keep scene order (later draws on top).</summary>
public static class CanvasOrder
{
    public static void Sort(List<Canvas> canvases)
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            int j = i - 1;
            while (j >= 0 && canvases[j].SortOrder > c.SortOrder)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
    }
}
