using Forkful.Engine;

namespace Forkful.Tests.Engine.Core;

public class NameIndexTests
{
    // Objects "a1", "a2", "a3" are made in that order (ids rise); each step is "add X", "remove X" or
    // "rename X NEW", and the row ends with who answers the name "a" and who answers "b".
    [Theory]
    [InlineData("add a1,add a2", "a1", "-")]
    [InlineData("add a2,add a1", "a1", "-")]
    [InlineData("add a1,add a2,remove a1", "a2", "-")]
    [InlineData("add a1,add a2,remove a2", "a1", "-")]
    [InlineData("add a1,remove a1", "-", "-")]
    [InlineData("add a1,add a2,rename a1 b", "a2", "a1")]
    [InlineData("add a1,add a2,add a3,rename a1 b,rename a3 b", "a2", "a1")]
    [InlineData("add a1,add a2,rename a1 b,rename a1 a", "a1", "-")]
    [InlineData("add a1,add a2,add a3,rename a2 b,rename a1 b,rename a2 a", "a2", "a1")]
    public void The_first_made_object_of_a_name_answers(string steps, string answersA, string answersB)
    {
        var world = Worlds.Empty();
        var objects = new Dictionary<string, GameObject>();
        foreach (var label in new[] { "a1", "a2", "a3" })
        {
            // Templates are outside the world's own index, so only this one knows them.
            var obj = world.CreateTemplate("a");
            objects[label] = obj;
        }

        var index = new NameIndex();
        foreach (var step in steps.Split(','))
        {
            var words = step.Split(' ');
            var obj = objects[words[1]];
            switch (words[0])
            {
                case "add":
                    index.Add(obj);
                    break;
                case "remove":
                    index.Remove(obj, obj.Name);
                    break;
                default:
                    var old = obj.Name;
                    obj.Name = words[2];
                    index.Rename(obj, old);
                    break;
            }
        }

        Assert.Equal(answersA, Label(index.Find("a")));
        Assert.Equal(answersB, Label(index.Find("b")));

        string Label(GameObject? found) => found is null ? "-" : objects.Single(o => o.Value == found).Key;
    }

    [Fact]
    public void Names_compare_exactly()
    {
        var world = Worlds.Empty();
        var plate = world.CreateTemplate("Plate");
        var index = new NameIndex();
        index.Add(plate);

        Assert.Same(plate, index.Find("Plate"));
        Assert.Null(index.Find("plate"));
        Assert.Null(index.Find("Plate "));

        // Taking it out under a name it is not indexed by leaves it in place.
        index.Remove(plate, "plate");
        Assert.Same(plate, index.Find("Plate"));
    }
}
