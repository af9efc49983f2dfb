/*
 * Lists the animal and figure pictures, tying each name and frame size to a drawing method in
 * Creatures, SmallCreatures or Figures. The entries join the full list after those of SetA and
 * before those of SetC, so moving one here also moves it there.
 */
namespace Nutwork.Content.Pixel.Large;

public static partial class LargeSubjects
{
    /// <summary>
    /// Draw is given as a method group, so building the list paints nothing; a picture is made when
    /// Draw is called with an Rng. W and H are plain numbers that have to agree with the size the
    /// method paints, and a name must not repeat one from the other two sets.
    /// </summary>
    static LargeSubject[] SetB() =>
    [
        new("owl on a branch", 32, 36, Creatures.Owl),
        new("ginger cat", 34, 30, Creatures.Cat),
        new("fox in the woods", 36, 32, Creatures.Fox),
        new("tiger face", 40, 40, Creatures.Tiger),
        new("panda with bamboo", 30, 34, Creatures.Panda),
        new("lion at sunset", 44, 40, Creatures.Lion),
        new("penguin family", 42, 32, Creatures.Penguins),
        new("frog on a lily pad", 28, 26, Creatures.Frog),
        new("macaw on a perch", 30, 40, Creatures.Parrot),
        new("dragon on a crag", 46, 38, Creatures.Dragon),
        new("unicorn under a rainbow", 38, 34, Creatures.Unicorn),
        new("deer in a birch wood", 32, 36, Creatures.Deer),
        new("wolf howling at the moon", 36, 40, Creatures.Wolf),
        new("bear fishing", 34, 32, Creatures.Bear),
        new("koala on a gum tree", 26, 30, Creatures.Koala),
        new("elephant at the waterhole", 44, 36, Creatures.Elephant),
        new("giraffe", 30, 46, Creatures.Giraffe),
        new("hedgehog with an apple", 28, 24, SmallCreatures.Hedgehog),
        new("snail in the rain", 24, 26, SmallCreatures.Snail),
        new("ladybird on a leaf", 24, 24, SmallCreatures.Ladybird),
        new("bee on a sunflower", 26, 28, SmallCreatures.Bee),
        new("green beetle on bark", 24, 28, SmallCreatures.Beetle),
        new("butterfly over the meadow", 28, 26, SmallCreatures.Butterfly),
        new("workshop robot", 26, 30, Figures.Robot),
        new("knight at the castle", 36, 44, Figures.Knight),
        new("astronaut over the Earth", 40, 40, Figures.Astronaut),
        new("wizard in his tower", 30, 42, Figures.Wizard),
        new("pirate captain", 34, 38, Figures.Pirate),
        new("chef with a pie", 28, 34, Figures.Chef),
    ];
}
