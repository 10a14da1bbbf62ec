namespace Tarvolt.Playtest;

/// <summary>The cards of the customization view bear no text, so they are found by their part's id.</summary>
public static class PartClicks
{
    extension(GameSession game)
    {
        public T PartCard<T>(int id) where T : PartCard
        {
            game.WaitUntil(() => Find() is not null, $"the card of part {id}");
            return Find()!;

            T? Find() =>
                Scenes.FindAll<T>().Find(card => card.IsLive && card.ItemData.Id == id && game.CanClick(card.GameObject));
        }

        public void ClickPart<T>(int id) where T : PartCard => game.Click(game.PartCard<T>(id));
    }
}
