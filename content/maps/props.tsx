<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="props" tilewidth="16" tileheight="48" tilecount="128" columns="32">
  <image source="props.png" width="512" height="192" />
  <tile id="0">
    <objectgroup>
      <object id="1" x="5" y="37" width="11" height="9" />
    </objectgroup>
  </tile>
  <tile id="1">
    <objectgroup>
      <object id="1" x="0" y="37" width="11" height="9" />
    </objectgroup>
  </tile>
  <tile id="2">
    <properties>
      <property name="node" value="Copper Vein" />
      <property name="skill" value="MINING" />
      <property name="depleted" type="int" value="416" />
      <property name="yields" type="int" value="10" />
    </properties>
    <objectgroup>
      <object id="1" x="5" y="37" width="11" height="9" />
    </objectgroup>
  </tile>
  <tile id="3">
    <properties>
      <property name="node" value="Copper Vein" />
      <property name="skill" value="MINING" />
      <property name="depleted" type="int" value="417" />
      <property name="yields" type="int" value="10" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="37" width="11" height="9" />
    </objectgroup>
  </tile>
  <tile id="4">
    <properties>
      <property name="node" value="Iron Vein" />
      <property name="skill" value="MINING" />
      <property name="depleted" type="int" value="416" />
      <property name="yields" type="int" value="11" />
    </properties>
    <objectgroup>
      <object id="1" x="5" y="37" width="11" height="9" />
    </objectgroup>
  </tile>
  <tile id="5">
    <properties>
      <property name="node" value="Iron Vein" />
      <property name="skill" value="MINING" />
      <property name="depleted" type="int" value="417" />
      <property name="yields" type="int" value="11" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="37" width="11" height="9" />
    </objectgroup>
  </tile>
  <tile id="6">
    <properties>
      <property name="node" value="Gold Vein" />
      <property name="skill" value="MINING" />
      <property name="depleted" type="int" value="416" />
      <property name="yields" type="int" value="12" />
    </properties>
    <objectgroup>
      <object id="1" x="5" y="37" width="11" height="9" />
    </objectgroup>
  </tile>
  <tile id="7">
    <properties>
      <property name="node" value="Gold Vein" />
      <property name="skill" value="MINING" />
      <property name="depleted" type="int" value="417" />
      <property name="yields" type="int" value="12" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="37" width="11" height="9" />
    </objectgroup>
  </tile>
  <tile id="9">
    <objectgroup>
      <object id="1" x="2" y="38" width="12" height="8" />
    </objectgroup>
  </tile>
  <tile id="12">
    <objectgroup>
      <object id="1" x="2" y="38" width="12" height="8" />
    </objectgroup>
  </tile>
  <tile id="15">
    <properties>
      <property name="node" value="Moonleaf" />
      <property name="skill" value="HERBALISM" />
      <property name="depleted" type="int" value="430" />
      <property name="yields" type="int" value="30" />
    </properties>
  </tile>
  <tile id="16">
    <properties>
      <property name="node" value="Cotton" />
      <property name="skill" value="HERBALISM" />
      <property name="depleted" type="int" value="430" />
      <property name="yields" type="int" value="31" />
    </properties>
  </tile>
  <tile id="17">
    <properties>
      <property name="node" value="Blacksmithing" />
      <property name="skill" value="BLACKSMITHING" />
    </properties>
    <objectgroup>
      <object id="1" x="2" y="34" width="14" height="12" />
    </objectgroup>
    <animation>
      <frame tileid="17" duration="260" />
      <frame tileid="22" duration="260" />
      <frame tileid="27" duration="260" />
    </animation>
  </tile>
  <tile id="18">
    <properties>
      <property name="node" value="Blacksmithing" />
      <property name="skill" value="BLACKSMITHING" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="34" width="16" height="12" />
    </objectgroup>
    <animation>
      <frame tileid="18" duration="260" />
      <frame tileid="23" duration="260" />
      <frame tileid="28" duration="260" />
    </animation>
  </tile>
  <tile id="19">
    <properties>
      <property name="node" value="Blacksmithing" />
      <property name="skill" value="BLACKSMITHING" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="34" width="14" height="12" />
    </objectgroup>
  </tile>
  <tile id="20">
    <properties>
      <property name="sortOffset" type="int" value="30" />
      <property name="node" value="Blacksmithing" />
      <property name="skill" value="BLACKSMITHING" />
    </properties>
    <objectgroup>
      <object id="1" x="15" y="26" width="1" height="4" />
    </objectgroup>
  </tile>
  <tile id="21">
    <properties>
      <property name="sortOffset" type="int" value="30" />
      <property name="node" value="Blacksmithing" />
      <property name="skill" value="BLACKSMITHING" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="26" width="13" height="4" />
    </objectgroup>
  </tile>
  <tile id="32">
    <properties>
      <property name="node" value="Carpentry" />
      <property name="skill" value="CARPENTRY" />
    </properties>
    <objectgroup>
      <object id="1" x="2" y="37" width="14" height="9" />
    </objectgroup>
  </tile>
  <tile id="33">
    <properties>
      <property name="node" value="Carpentry" />
      <property name="skill" value="CARPENTRY" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="37" width="16" height="9" />
    </objectgroup>
  </tile>
  <tile id="34">
    <properties>
      <property name="node" value="Carpentry" />
      <property name="skill" value="CARPENTRY" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="37" width="16" height="9" />
    </objectgroup>
  </tile>
  <tile id="35">
    <properties>
      <property name="node" value="Carpentry" />
      <property name="skill" value="CARPENTRY" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="37" width="16" height="9" />
    </objectgroup>
  </tile>
  <tile id="36">
    <properties>
      <property name="node" value="Carpentry" />
      <property name="skill" value="CARPENTRY" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="37" width="3" height="9" />
    </objectgroup>
  </tile>
  <tile id="37">
    <properties>
      <property name="node" value="Leatherworking" />
      <property name="skill" value="LEATHERWORKING" />
    </properties>
    <objectgroup>
      <object id="1" x="2" y="37" width="14" height="9" />
    </objectgroup>
  </tile>
  <tile id="38">
    <properties>
      <property name="node" value="Leatherworking" />
      <property name="skill" value="LEATHERWORKING" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="37" width="16" height="9" />
    </objectgroup>
  </tile>
  <tile id="39">
    <properties>
      <property name="node" value="Leatherworking" />
      <property name="skill" value="LEATHERWORKING" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="37" width="16" height="9" />
    </objectgroup>
  </tile>
  <tile id="40">
    <properties>
      <property name="node" value="Leatherworking" />
      <property name="skill" value="LEATHERWORKING" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="37" width="16" height="9" />
    </objectgroup>
  </tile>
  <tile id="41">
    <properties>
      <property name="node" value="Leatherworking" />
      <property name="skill" value="LEATHERWORKING" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="37" width="3" height="9" />
    </objectgroup>
  </tile>
  <tile id="42">
    <properties>
      <property name="node" value="Tailoring" />
      <property name="skill" value="TAILORING" />
    </properties>
    <objectgroup>
      <object id="1" x="2" y="37" width="14" height="9" />
    </objectgroup>
  </tile>
  <tile id="43">
    <properties>
      <property name="node" value="Tailoring" />
      <property name="skill" value="TAILORING" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="37" width="16" height="9" />
    </objectgroup>
  </tile>
  <tile id="44">
    <properties>
      <property name="node" value="Tailoring" />
      <property name="skill" value="TAILORING" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="37" width="16" height="9" />
    </objectgroup>
  </tile>
  <tile id="45">
    <properties>
      <property name="node" value="Tailoring" />
      <property name="skill" value="TAILORING" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="37" width="16" height="9" />
    </objectgroup>
  </tile>
  <tile id="46">
    <properties>
      <property name="node" value="Tailoring" />
      <property name="skill" value="TAILORING" />
    </properties>
    <objectgroup>
      <object id="1" x="0" y="37" width="3" height="9" />
    </objectgroup>
  </tile>
  <tile id="47">
    <objectgroup>
      <object id="1" x="6" y="39" width="10" height="7" />
    </objectgroup>
  </tile>
  <tile id="48">
    <objectgroup>
      <object id="1" x="0" y="39" width="16" height="7" />
    </objectgroup>
  </tile>
  <tile id="49">
    <objectgroup>
      <object id="1" x="0" y="39" width="10" height="7" />
    </objectgroup>
  </tile>
  <tile id="50">
    <objectgroup>
      <object id="1" x="3" y="34" width="13" height="12" />
    </objectgroup>
  </tile>
  <tile id="51">
    <objectgroup>
      <object id="1" x="0" y="34" width="13" height="12" />
    </objectgroup>
  </tile>
  <tile id="52">
    <objectgroup>
      <object id="1" x="3" y="34" width="13" height="12" />
    </objectgroup>
  </tile>
  <tile id="53">
    <objectgroup>
      <object id="1" x="0" y="34" width="16" height="12" />
    </objectgroup>
  </tile>
  <tile id="54">
    <objectgroup>
      <object id="1" x="0" y="34" width="13" height="12" />
    </objectgroup>
  </tile>
  <tile id="55">
    <objectgroup>
      <object id="1" x="4" y="40" width="8" height="6" />
    </objectgroup>
    <animation>
      <frame tileid="55" duration="260" />
      <frame tileid="56" duration="260" />
      <frame tileid="57" duration="260" />
    </animation>
  </tile>
  <tile id="58">
    <objectgroup>
      <object id="1" x="1" y="40" width="14" height="6" />
    </objectgroup>
  </tile>
  <tile id="59">
    <objectgroup>
      <object id="1" x="2" y="38" width="12" height="8" />
    </objectgroup>
  </tile>
  <tile id="60">
    <objectgroup>
      <object id="1" x="2" y="37" width="14" height="9" />
    </objectgroup>
  </tile>
  <tile id="61">
    <objectgroup>
      <object id="1" x="0" y="37" width="13" height="9" />
    </objectgroup>
  </tile>
  <tile id="62">
    <objectgroup>
      <object id="1" x="3" y="39" width="13" height="7" />
    </objectgroup>
  </tile>
  <tile id="63">
    <objectgroup>
      <object id="1" x="0" y="39" width="13" height="7" />
    </objectgroup>
  </tile>
  <tile id="64">
    <objectgroup>
      <object id="1" x="7" y="38" width="9" height="8" />
    </objectgroup>
  </tile>
  <tile id="65">
    <objectgroup>
      <object id="1" x="0" y="38" width="9" height="8" />
    </objectgroup>
  </tile>
  <tile id="66">
    <objectgroup>
      <object id="1" x="7" y="38" width="9" height="8" />
    </objectgroup>
  </tile>
  <tile id="67">
    <objectgroup>
      <object id="1" x="0" y="38" width="9" height="8" />
    </objectgroup>
  </tile>
  <tile id="69">
    <objectgroup>
      <object id="1" x="5" y="40" width="6" height="6" />
    </objectgroup>
  </tile>
  <tile id="70">
    <objectgroup>
      <object id="1" x="5" y="30" width="6" height="16" />
    </objectgroup>
  </tile>
  <tile id="71">
    <objectgroup>
      <object id="1" x="7" y="38" width="9" height="8" />
    </objectgroup>
  </tile>
  <tile id="72">
    <objectgroup>
      <object id="1" x="0" y="38" width="9" height="8" />
    </objectgroup>
  </tile>
  <tile id="73">
    <objectgroup>
      <object id="1" x="3" y="34" width="13" height="12" />
    </objectgroup>
  </tile>
  <tile id="74">
    <objectgroup>
      <object id="1" x="0" y="34" width="16" height="12" />
    </objectgroup>
  </tile>
  <tile id="75">
    <objectgroup>
      <object id="1" x="0" y="34" width="13" height="12" />
    </objectgroup>
  </tile>
  <tile id="76">
    <objectgroup>
      <object id="1" x="3" y="38" width="13" height="8" />
    </objectgroup>
  </tile>
  <tile id="77">
    <objectgroup>
      <object id="1" x="0" y="38" width="12" height="8" />
    </objectgroup>
  </tile>
  <tile id="78">
    <objectgroup>
      <object id="1" x="1" y="40" width="14" height="6" />
    </objectgroup>
  </tile>
  <tile id="80">
    <objectgroup>
      <object id="1" x="1" y="24" width="15" height="22" />
    </objectgroup>
  </tile>
  <tile id="81">
    <objectgroup>
      <object id="1" x="0" y="24" width="16" height="22" />
    </objectgroup>
  </tile>
  <tile id="82">
    <objectgroup>
      <object id="1" x="0" y="24" width="15" height="22" />
    </objectgroup>
  </tile>
  <tile id="83">
    <objectgroup>
      <object id="1" x="5" y="38" width="11" height="8" />
    </objectgroup>
  </tile>
  <tile id="84">
    <objectgroup>
      <object id="1" x="0" y="38" width="11" height="8" />
    </objectgroup>
  </tile>
  <tile id="85">
    <objectgroup>
      <object id="1" x="5" y="37" width="11" height="9" />
    </objectgroup>
  </tile>
  <tile id="86">
    <objectgroup>
      <object id="1" x="0" y="37" width="11" height="9" />
    </objectgroup>
  </tile>
  <tile id="92">
    <objectgroup>
      <object id="1" x="0" y="38" width="16" height="8" />
    </objectgroup>
  </tile>
  <tile id="93">
    <objectgroup>
      <object id="1" x="0" y="38" width="16" height="8" />
    </objectgroup>
  </tile>
  <tile id="94">
    <objectgroup>
      <object id="1" x="0" y="38" width="16" height="8" />
    </objectgroup>
  </tile>
  <tile id="95">
    <objectgroup>
      <object id="1" x="4" y="30" width="8" height="16" />
    </objectgroup>
  </tile>
  <tile id="96">
    <objectgroup>
      <object id="1" x="4" y="30" width="8" height="16" />
    </objectgroup>
  </tile>
  <tile id="97">
    <objectgroup>
      <object id="1" x="4" y="30" width="8" height="16" />
    </objectgroup>
  </tile>
  <tile id="98">
    <objectgroup>
      <object id="1" x="0" y="38" width="16" height="8" />
    </objectgroup>
  </tile>
  <tile id="99">
    <objectgroup>
      <object id="1" x="2" y="40" width="12" height="6" />
    </objectgroup>
  </tile>
  <tile id="100">
    <objectgroup>
      <object id="1" x="2" y="40" width="12" height="6" />
    </objectgroup>
  </tile>
  <tile id="101">
    <objectgroup>
      <object id="1" x="2" y="40" width="12" height="6" />
    </objectgroup>
  </tile>
  <tile id="102">
    <objectgroup>
      <object id="1" x="2" y="40" width="12" height="6" />
    </objectgroup>
  </tile>
  <tile id="103">
    <objectgroup>
      <object id="1" x="2" y="40" width="12" height="6" />
    </objectgroup>
  </tile>
  <tile id="104">
    <objectgroup>
      <object id="1" x="3" y="34" width="13" height="12" />
    </objectgroup>
  </tile>
  <tile id="105">
    <objectgroup>
      <object id="1" x="0" y="34" width="16" height="12" />
    </objectgroup>
  </tile>
  <tile id="106">
    <objectgroup>
      <object id="1" x="0" y="34" width="13" height="12" />
    </objectgroup>
  </tile>
  <tile id="107">
    <objectgroup>
      <object id="1" x="3" y="34" width="13" height="12" />
    </objectgroup>
  </tile>
  <tile id="108">
    <objectgroup>
      <object id="1" x="0" y="34" width="16" height="12" />
    </objectgroup>
  </tile>
  <tile id="109">
    <objectgroup>
      <object id="1" x="0" y="34" width="13" height="12" />
    </objectgroup>
  </tile>
  <tile id="110">
    <objectgroup>
      <object id="1" x="3" y="34" width="13" height="12" />
    </objectgroup>
  </tile>
  <tile id="111">
    <objectgroup>
      <object id="1" x="0" y="34" width="16" height="12" />
    </objectgroup>
  </tile>
  <tile id="112">
    <objectgroup>
      <object id="1" x="0" y="34" width="13" height="12" />
    </objectgroup>
  </tile>
</tileset>
