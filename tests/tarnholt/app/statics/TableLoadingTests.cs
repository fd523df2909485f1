/*
 * Feeds tables to the static data store and checks what can be read back from it. Each test runs
 * inside TestGame.Run, which hands its callback a game, and a second callback gets the game after
 * a restart. Faults reach the tests as logged errors that TakeErrors returns. The server tests go
 * through StartServerLoad, which points the game at a LoopbackServer, and then step the host until
 * the listener has been answered.
 */
namespace Tarnholt.Tests;

public class TableLoadingTests
{
    [Fact]
    public void The_store_keeps_the_last_row_of_an_id_in_the_place_of_the_first() =>
        TestGame.Run(game =>
        {
            game.Parse<AllySlotData>(
                "id: 5, order: 3, price: 1, price_type: 1",
                "id: 2, order: 9, price_type: 5",
                "id: 0, order: 1, price: 7.0, price_type: -1",
                "id: 5, order: 2, price: 4, price_type: 1"
            );

            // Id 5 keeps the first place though its last row supplies the data, so its price is 4
            // and not 1. The row with id 0 gets no entry.
            Assert.Equal([5, 2], DataBase.GetIds<AllySlotData>());
            Assert.Equal(4, DataBase.Get<AllySlotData>(5)?.price);
            Assert.Contains("currencyType(5)", Assert.Single(game.TakeErrors()));
            // The ordered list is kept apart from the id index: it still holds both rows of id 5
            // and the row without a usable id, whose price "7.0" is no whole number and reads as
            // 0. Id 2 is missing here because its price type was refused.
            Assert.Equal(
                [(1, 0), (2, 4), (3, 1)],
                AllySlotData.GetDataListByOrder().Select(slot => (slot.order, slot.price))
            );
        });

    [Fact]
    public void The_header_decides_the_indexes_and_a_table_without_rows_is_an_error() =>
        TestGame.Run(game =>
        {
            // The header names just a key, so the row's id of 1 builds no id index. The bare 12
            // and the row without a key are passed over without stopping the load.
            DataBase.Parse<RemoteConfig>("[{key: text}, 12, {id: 1, key: A, value: 3}, {value: 4}]");
            Assert.Equal(["A"], DataBase.GetKeys<RemoteConfig>());
            Assert.Empty(DataBase.GetValues<RemoteConfig>(DataBase.TYPE_BY.ID));
            Assert.Equal(("3", ""), ("A".GetRemoteConfigValue(), "B".GetRemoteConfigValue()));

            // A header without rows, an object in place of a list, and text that breaks off each
            // end in the same single error.
            foreach (var text in new[] { "[{id: int}]", "{}", "[{id: int}, {" })
                DataBase.Parse<NpcData>(text);
            Assert.Equal(Enumerable.Repeat("Static - NpcData이 비어있습니다.", 3), game.TakeErrors());
        });

    [Fact]
    public void Texts_follow_the_chosen_language_and_fall_back_to_their_key() =>
        TestGame.Run(
            game =>
            {
                // The string is verbatim, so the parser receives both backslashes. The lookup
                // turns the escape into a real line break and puts its argument in place of {0}.
                game.Parse<Locale>(@"key: hi, en: 'Hi\\n{0}', ko: '안녕'");
                Preferences.SetInt("qv_l", 43);
                Assert.Equal(("Hi\nRex", "unknown"), ("hi".Locale("Rex"), "unknown".Locale()));

                // Setting the language already in use must not raise the changed flag. Setting
                // Korean does, and both the language and the flag outlast the restart.
                App.Language = ELanguage.English;
                Assert.False(App.IsChangedLanguage);
                App.Language = ELanguage.Korean;
                Assert.Equal("안녕", "hi".Locale());
            },
            restarted => Assert.Equal((ELanguage.Korean, true), (App.Language, App.IsChangedLanguage))
        );

    [Theory]
    [InlineData("Fetched", true)]
    [InlineData("Missing", false)]
    [InlineData("Silent", false)]
    public void The_server_load_fetches_what_is_not_shipped_and_reports_what_it_could_not_get(
        string table,
        bool succeeds
    ) =>
        TestGame.Run(game =>
        {
            // The listing decides what is requested. RemoteConfig at version 1 and the name with a
            // path in it must cause no request, while NpcData at 99 must be fetched.
            using var server = new LoopbackServer(path =>
                path switch
                {
                    "/statics/tarnholt/versions.json" =>
                        $$"""{"RemoteConfig": 1, "../secret": 1, "{{table}}": 1, "NpcData": 99}""",
                    "/statics/tarnholt/Fetched/data.json" => "[]",
                    "/statics/tarnholt/Silent/data.json" => LoopbackServer.Silence,
                    "/statics/tarnholt/NpcData/data.json" => TestGame.TableText("id: 77"),
                    _ => null,
                }
            );
            bool? result = null;
            StartServerLoad(server, isSuccess => result = isSuccess);

            // Two requests mean that the listing has been read and the table asked for, so the
            // wait for a silent answer has begun.
            LoopbackServer.StepUntil(game.Host, 0, () => server.Requests.Count >= 2);
            if (table == "Silent")
            {
                // The load gives up on a silent table between 14.9 and 15.1 seconds of game time.
                // Until then it asks for nothing further.
                game.Host.Run(14.9);
                Assert.Equal(2, server.Requests.Count);
                game.Host.Run(0.2);
            }
            LoopbackServer.StepUntil(game.Host, 0, () => result is not null);

            Assert.Equal(succeeds, result);
            // The paths begin with a slash, so the split yields an empty first part and index 3 is
            // the name after "tarnholt".
            Assert.Equal(
                ["versions.json", table, "NpcData"],
                server.Requests.Select(request => request.Path.Split('/')[3])
            );
            // A table that could not be fetched makes the result false but does not hold up the
            // ones after it.
            Assert.Equal([77], DataBase.GetIds<NpcData>());
            Assert.True(DataBase.ContainsKey<RemoteConfig>(RemoteConfig.IS_ON));
            Assert.Contains(table, File.ReadAllText(Path.Combine(Platform.DataFolder, "versions.txt")));
        });

    [Fact]
    public void Without_a_server_the_shipped_tables_load() =>
        TestGame.Run(game =>
        {
            // No path gets an answer here, not even the listing, and the load must still report
            // success from the shipped tables.
            using var server = new LoopbackServer(_ => null);
            var isLoaded = false;
            StartServerLoad(server, isSuccess => isLoaded = isSuccess);

            LoopbackServer.StepUntil(game.Host, 0, () => isLoaded);
            Assert.True(DataBase.ContainsKey<RemoteConfig>(RemoteConfig.IS_ON));
        });

    /// <summary>
    /// Sets the address and the parser before the routine starts, since the load depends on both.
    /// The routine lives on a component and advances with the host, so callers must step the host
    /// until the listener has its answer.
    /// </summary>
    private static void StartServerLoad(LoopbackServer server, Helper.LoadingListener listener)
    {
        BuildSetting.singleton._staticsServer = server.Address;
        Helper.Init(new Parser());
        new SceneObject("Runner").Add<Menu>().StartRoutine(Helper.Co_LoadFromServer(listener));
    }
}
