namespace VelvetChair.Game.Tests;

/// <summary>What a test asks of the characters.</summary>
internal static class People
{
    extension(TestGame game)
    {
        public CharactersController Characters => game.Get<CharactersController>();

        public NpcScreen PeopleScreen() => Scene.FindAll<NpcScreen>().Single();
    }

    extension(CharactersController characters)
    {
        /// <summary>Every level reached from now on.</summary>
        public List<NpcLevelUp> LevelUps()
        {
            List<NpcLevelUp> heard = [];
            characters.LevelUp += heard.Add;
            return heard;
        }
    }
}
