namespace Plumora.Engine.Scenes;

/// <summary>Reuses copies of templates. Spares wait, inactive, in the scene and go with it.</summary>
public static class Pool
{
    /// <summary>Like <see cref="Template.Create"/>. A reused copy has the template's scale again, and is enabled anew.</summary>
    public static Node Spawn(Template template, Vector3 position = default, Quaternion? rotation = null, Node? parent = null)
    {
        if (Shelf.OfScene.Take(template) is not { } spare)
        {
            var copy = template.Create(position, rotation, parent);
            return copy.With(new Ticket(template, copy.Scale));
        }

        spare.Node.Scale = spare.Scale;
        spare.IsShelved = false;
        return Template.Place(spare.Node, position, rotation, parent);
    }

    /// <summary>Does nothing to a copy that is back already. A node that is not the pool's is destroyed.</summary>
    public static void Despawn(Node node)
    {
        if (!node.IsAlive)
            return;

        if (node.Find<Ticket>() is not { } ticket)
            node.Destroy();
        else if (!ticket.IsShelved)
            Shelf.OfScene.Put(ticket);
    }

    /// <summary>Takes the copy back after a while, unless it was disabled sooner: the timer never catches its next use.</summary>
    public static void Despawn(Node node, float afterSeconds) => node.WhileEnabled.After(afterSeconds, () => Despawn(node));

    private sealed class Ticket(Template template, Vector3 scale) : Component
    {
        public Template Template => template;
        public Vector3 Scale => scale;
        public bool IsShelved { get; set; }
    }

    private sealed class Shelf : Node
    {
        private readonly Dictionary<Template, Stack<Ticket>> _spares = [];

        public static Shelf OfScene
        {
            get
            {
                var root = Runtime.Current.Scenes.Root;
                return root.Children.OfType<Shelf>().FirstOrDefault() ?? root.Add(new Shelf());
            }
        }

        public void Put(Ticket ticket)
        {
            ticket.IsShelved = true;
            ticket.Node.Active = false;
            ticket.Node.SetParent(this);
            _spares.TryAdd(ticket.Template, []);
            _spares[ticket.Template].Push(ticket);
        }

        public Ticket? Take(Template template)
        {
            while (_spares.TryGetValue(template, out var spares) && spares.TryPop(out var spare))
            {
                if (spare.IsAlive)
                    return spare;
            }

            return null;
        }
    }
}
