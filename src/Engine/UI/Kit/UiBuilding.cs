namespace Tambor.Engine;

/// <summary>Chainable set-up for the kit's nodes.</summary>
public static class UiBuilding
{
    extension(Node node)
    {
        /// <summary>Listens to its button; a node that has none becomes one.</summary>
        public Node OnClick(Action action)
        {
            (node.Find<Button>() ?? node.Add(new Button())).Clicked += action;
            return node;
        }

        public Node OnToggle(Action<bool> action)
        {
            node.Get<Toggle>().Changed += action;
            return node;
        }

        /// <summary>Keeps a row, a column or a dialog from placing it.</summary>
        public Node Floating() => node.With(new Floating());

        /// <summary>Sets the gap between the items of a row, a column or a grid.</summary>
        public Node Spaced(float gap)
        {
            node.Get<GroupLayout>().Gap = gap;
            return Layout.Refresh(node);
        }

        /// <summary>Multiplies the colour of its first visual: a white icon, a card, a text.</summary>
        public Node Tinted(Color color)
        {
            node.Get<Visual>().Color = color;
            return node;
        }

        /// <summary>Recolours a button, or the ribbon of a title or a dialog.</summary>
        public Node Toned(Tone tone)
        {
            if (node.Find<ButtonLook>() is { } button) button.Tone = tone;
            else if (node.FindBelow<Ribbon>() is { } ribbon) ribbon.Paint(tone);
            else throw new InvalidOperationException($"{node} has nothing that takes a tone.");
            return node;
        }
    }
}
