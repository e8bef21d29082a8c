/*
 * Offers the game's tables and room layouts as queries, with no member to reload or replace them.
 * Lookups of a single item may return null, which callers must handle.
 */
using Config;
using Game.Core.Data;
using Game.Map;
using Model;
using RoomGenerate;

namespace TableConfig;

/// <summary>The read side of the game's data holder, as the room generator and the hero's buffs hold it.</summary>
public interface ITableReader
{
    /// <summary>
    /// RoomLayoutStore.GetRoomData, which takes the same arguments, falls back to the normal layout
    /// only when mode is null; a given mode whose file is missing yields null.
    /// </summary>
    RoomGenerateModel? GetRoomData(RoomModel room, TestHelper.LevelMode? mode = null);

    List<TerrainModel> GetAllTerrainModels();

    TerrainModel? GetTerrainTileById(int id);

    List<ChapterModel> GetAllChapterModels();

    List<BuffModel> GetAllBuffModel();

    List<TalentModel> GetAllTalentModels();

    List<TalentLevelModel> GetAllTalentLevelModels();

    StrengthModel? GetStrengthInfo();

    List<RoleModel> GetRoleModel();

    RoomExpModel? GetRoomExpModelById(int id);

    List<SkillStairsModel> GetAllSkillModels();

    List<UserLevelModel> GetAllUserLevelModel();

    List<ExpModel> GetAllGameUserLevelModel();

    List<EquipModel> GetAllEquipModel();

    List<EquipUpGradeModel> GetAllEquipUpGradeModel();

    List<LevelStairsModel> GetAllLevelStairsModels();

    List<MonsterStairsModel> GetAllMonsterStairsTables();

    List<MosterModel> GetAllMonsterModel();

    List<ChapterCoinModel> GetAllChapterCoinModel();
}
