using System.Diagnostics.CodeAnalysis;

namespace Riddlebox.Ui;

/// <summary>Lets a screen fill a widget without knowing how the widget is put together.</summary>
public static class NodeContent
{
    extension(Node node)
    {
        /// <summary>The first label in the node.</summary>
        public Label Label => node.GetOrNone<Label>() ?? node.All<Label>().First();

        /// <summary>The first image in the node.</summary>
        public Image Image => node.GetOrNone<Image>() ?? node.All<Image>().First();

        [AllowNull]
        public string Text
        {
            get => node.Label.Text;
            set => node.Label.Text = value;
        }

        public Picture? Picture
        {
            get => node.Image.Picture;
            set => node.Image.Picture = value;
        }

        public void ScrollToTop() => node.Get<ScrollView>().Offset = 0;

        /// <summary>Puts the node's centre that far below its parent's top edge, as a layout is read.</summary>
        public Node FromTop(float depth, float x = 0) => node.At(Anchor.Top, x, -depth);

        /// <summary>Puts the node's centre that far above its parent's bottom edge.</summary>
        public Node FromBottom(float height, float x = 0) => node.At(Anchor.Bottom, x, height);

        /// <summary>Adjusts the node's first label.</summary>
        public Node Styled(Action<Label> adjust)
        {
            adjust(node.Label);
            return node;
        }

        public Node Fitted(ImageFit fit, float radius)
        {
            (node.Image.Fit, node.Image.Radius) = (fit, radius);
            return node;
        }

        public Node LeftAligned() => node.Styled(label => label.Align = TextAlign.Start);
    }
}
